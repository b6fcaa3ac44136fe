namespace Shell.Style;

/// <summary>The four text sizes of the app, in canvas units of the 1080x1920 reference screen.</summary>
public static class FontSizes
{
    public const float Title = 96;
    public const float Heading = 64;
    public const float Body = 44;
    public const float Caption = 32;
}
