namespace GameAdd_StrikeWorm;

/// <summary>The track was laid out for a 16:9 portrait screen; taller screens see more of it, narrower ones less.</summary>
public static class CameraFit
{
    public static float SizeFactor(float screenWidth, float screenHeight) =>
        1.7777778f / (screenWidth * 3.2f / screenHeight);
}
