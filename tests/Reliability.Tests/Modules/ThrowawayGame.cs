using Platform;
using Shell;

namespace Reliability.Tests.Modules;

/// <summary>
/// A game made only for tests: a registry row of its own after the shipped ones (<see cref="UseRegistryWithItsRow"/>
/// lets the app read it), one scene under that row's name and one developer scene, and an icon drawn with a picture
/// that counts its calls. Its scene holds a component that throws from Update once <see cref="Fault.Armed"/>.
/// </summary>
public sealed class ThrowawayGame : IMiniGame
{
    private const string RowLine = "99\ttrue\tfalse\tThrowaway\tGameAdd_Throwaway\ticon_throwaway\tfalse";

    public ThrowawayGame()
    {
        Row = ReadRow();
        SceneName = Row.SceneName;
        Scenes = [new(SceneName, _ =>
        {
            Camera.Create();
            new SceneObject("Throwaway").AddComponent<Fault>();
        })];
        DevScenes = [new("DevThrowaway", _ => Camera.Create())];
        Icon = new MenuIcon(Row.Image, Picture);
    }

    /// <summary>The registry row the game stands in for.</summary>
    public ConfigMiniGameRecord Row { get; }
    public string SceneName { get; }
    public IReadOnlyList<GameScene> Scenes { get; }
    public IReadOnlyList<GameScene> DevScenes { get; }
    public MenuIcon Icon { get; }
    /// <summary>How often a menu drew the game's picture (icons are registered once per process, so counted for all).</summary>
    public static int PicturesDrawn => Volatile.Read(ref picturesDrawn);

    private static int picturesDrawn;

    private static Shape Picture(float s)
    {
        Interlocked.Increment(ref picturesDrawn);
        return Shape.Circle(new(0.5f * s, 0.5f * s), 0.2f * s);
    }

    /// <summary>
    /// Points the current run's resources at a temporary folder holding the shipped registry plus this game's row
    /// and the service settings; returns the folder, for the caller to delete.
    /// </summary>
    public static string UseRegistryWithItsRow()
    {
        var shipped = Resources.Root;
        var folder = Path.Combine(Path.GetTempPath(), "throwaway-resources-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var registry = ConfigMgr.RegistryName + ".tsv";
        File.WriteAllText(Path.Combine(folder, registry), File.ReadAllText(Path.Combine(shipped, registry)).TrimEnd() + "\n" + RowLine + "\n");
        foreach (var file in Directory.GetFiles(shipped, "*.json")) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        Resources.Root = folder;
        return folder;
    }

    private static ConfigMiniGameRecord ReadRow()
    {
        var registry = new ConfigMiniGame();
        registry.ImportData("id\tinter\tcrow\ttitle\tscenename\timage\tturnoffOnIpad\n" + RowLine + "\n");
        return registry.GetAllRecord().Single();
    }

    /// <summary>Throws from its Update while armed, as a broken game would after start-up.</summary>
    public sealed class Fault : Component
    {
        public const string Message = "the throwaway game broke";

        public static Fault? Live => SceneObject.FindAllActive<Fault>().SingleOrDefault();
        public bool Armed { get; set; }

        protected override void Update()
        {
            if (Armed) throw new InvalidOperationException(Message);
        }
    }
}
