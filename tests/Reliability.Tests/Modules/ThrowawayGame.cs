using Platform;
using Shell;

namespace Reliability.Tests.Modules;

/// <summary>
/// A game made only for tests: it takes the first registry row no built game has yet, gives one scene under that
/// row's name and one developer scene, and draws its icon with a picture that counts its calls. Its scene holds a
/// component that throws from Update once <see cref="Fault.Armed"/>.
/// </summary>
public sealed class ThrowawayGame : IMiniGame
{
    public ThrowawayGame()
    {
        Row = FreeRow();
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

    private static ConfigMiniGameRecord FreeRow()
    {
        var registry = new ConfigMiniGame();
        registry.ImportData(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", ConfigMgr.RegistryName + ".tsv")));
        var built = App.GameModules.All.SelectMany(g => g.Scenes).Select(s => s.Name).ToHashSet();
        return registry.GetAllRecord().First(r => !built.Contains(r.SceneName) && !r.TurnoffOnIpad);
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
