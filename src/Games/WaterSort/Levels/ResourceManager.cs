using DesignPattern;
using Platform;

namespace GameAdd_WaterSort;

/// <summary>What the resource manager starts once the scene's components are created.</summary>
public interface ILevelStart
{
    void OnInit();
}

/// <summary>
/// Reads the mode files when the scene is made, gives the camera a first fit, and starts the level manager
/// when the scene's components start.
/// </summary>
public sealed class ResourceManager : SingletonComponent<ResourceManager>
{
    public const string Folder = "watersort";
    private const float WideScreenRatio = 1.7f;
    private const float WideScreenSize = 8;
    private const float ReferencePixelsPerUnit = 200;

    /// <summary>Resource paths of the mode files, mode 0 first.</summary>
    public List<string> _modeLvlAssets = [.. Enumerable.Range(0, LevelSelection.ModeCount).Select(ModeFile)];
    public ILevelStart? _levelStart;
    public float minWidth = 1080;
    public float minHeight = 1920;
    public float minAspect = 1;
    public float maxAspect = 2;
    public bool matchWidth;
    public float aspect;
    public int screenWidth;
    public int screenHeight;
    public float height;
    public float width;

    public LevelBook Book { get; private set; } = LevelBook.Read([]);

    public static string ModeFile(int mode) => $"{Folder}/mode_{mode}";

    /// <summary>The level numbered <paramref name="no"/> (from 1) of the mode, or the empty level.</summary>
    public static Level GetLevel(GameMode mode, int no) => Instance.Book.GetLevel(mode, no);

    protected override void Awake()
    {
        FitCamera();
        Book = LevelBook.Read([.. _modeLvlAssets.Select(path => (path, Resources.LoadText(path)))]);
    }

    protected override void Start() => _levelStart?.OnInit();

    private void FitCamera()
    {
        var camera = Camera.Main;
        screenWidth = Screen.Width;
        screenHeight = Screen.Height;
        if (camera is not null && (float)screenHeight / screenWidth < WideScreenRatio) camera.OrthographicSize = WideScreenSize;
        aspect = (float)Screen.Height / Screen.Width;
        screenWidth = Screen.Width;
        screenHeight = Screen.Height;
        float a = Math.Clamp(aspect, minAspect, maxAspect);
        if (matchWidth)
        {
            width = minWidth / ReferencePixelsPerUnit;
            height = a * width;
        }
        else
        {
            height = minHeight / ReferencePixelsPerUnit;
            width = height / a;
        }
        if (camera is not null) camera.OrthographicSize = aspect < maxAspect ? height : aspect * width;
    }
}
