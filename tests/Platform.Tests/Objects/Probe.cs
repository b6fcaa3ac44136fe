using Platform;

namespace Platform.Tests;

/// <summary>Writes every hook but FixedUpdate into <see cref="Journal"/> as "objectName.Hook".</summary>
public class Probe : Component
{
    /// <summary>Shared by all probes; tests run one at a time and clear it when they start.</summary>
    public static readonly List<string> Journal = new();

    public Action<Probe>? OnUpdate;
    public int Value;
    public int ValueSeenInAwake = -1;

    protected void Note(string hook) => Journal.Add($"{SceneObject.Name}.{hook}");

    protected override void Awake() { ValueSeenInAwake = Value; Note(nameof(Awake)); }
    protected override void OnEnable() => Note(nameof(OnEnable));
    protected override void Start() => Note(nameof(Start));
    protected override void Update() { Note(nameof(Update)); OnUpdate?.Invoke(this); }
    protected override void LateUpdate() => Note(nameof(LateUpdate));
    protected override void OnDisable() => Note(nameof(OnDisable));
    protected override void OnDestroy() => Note(nameof(OnDestroy));
    protected override void OnApplicationPause(bool paused) => Note($"{nameof(OnApplicationPause)}({paused})");
    protected override void OnApplicationFocus(bool focused) => Note($"{nameof(OnApplicationFocus)}({focused})");
    protected override void OnApplicationQuit() => Note(nameof(OnApplicationQuit));
}

public sealed class OtherProbe : Probe;

public sealed class FixedCounter : Component
{
    public int Steps;
    public List<float> DeltaTimes = new();

    protected override void FixedUpdate()
    {
        Steps++;
        DeltaTimes.Add(Time.DeltaTime);
    }
}

/// <summary>A fresh test host (its world is current) with the probe journal cleared; tests add their scenes to <see cref="Table"/>.</summary>
public abstract class HostFixture : IDisposable
{
    protected readonly SceneTable Table = new();

    protected HostFixture()
    {
        Probe.Journal.Clear();
        Host = new TestHost(Table);
    }

    protected TestHost Host { get; }
    protected static List<string> Journal => Probe.Journal;

    /// <summary>The journal entries since the last call.</summary>
    protected List<string> TakeJournal()
    {
        var taken = Journal.ToList();
        Journal.Clear();
        return taken;
    }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
