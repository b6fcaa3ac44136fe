namespace Platform;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: one current state, advanced after the updates and the
/// tweens, with transitions taken from the parameters. Enabling it (again) starts from the default state with no
/// triggers set; int and bool values are kept.
/// </summary>
public sealed class Animator : Component
{
    private AnimatorController? controller;
    private Runtime? runtime;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            if (IsActiveAndEnabled) Live.Restart();
        }
    }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays on unscaled time, so it runs while the time scale is 0.</summary>
    public bool UnscaledTime { get; set; }

    public string? CurrentStateName => Live.Current?.Name;

    /// <summary>Seconds played in the current state.</summary>
    public float StateTime => Live.Time;

    /// <summary>Played time over the clip's length: 1 at the end of the first cycle, growing past it as the state goes on.</summary>
    public float NormalizedTime => Live.NormalizedTime;

    public bool IsInState(string name) => Live.Current?.Name == name;

    public void SetTrigger(string name) => Live.Parameters.SetTrigger(name);
    public void ResetTrigger(string name) => Live.Parameters.ResetTrigger(name);
    public void SetInteger(string name, int value) => Live.Parameters.SetInt(name, value);
    public int GetInteger(string name) => Live.Parameters.GetInt(name);
    public void SetBool(string name, bool value) => Live.Parameters.SetBool(name, value);
    public bool GetBool(string name) => Live.Parameters.GetBool(name);

    /// <summary>Switches to the named state at once, at <paramref name="normalizedTime"/> of its clip; an unknown name is logged and ignored.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        if (controller?.GetState(stateName) is not { } state)
        {
            Log.Warning($"{this}: no animator state named '{stateName}'");
            return;
        }
        Live.Enter(state, normalizedTime);
    }

    protected override void OnEnable()
    {
        AnimationSystem.Current.Register(this);
        Live.Restart();
    }

    protected override void OnDisable()
    {
        AnimationSystem.Current.Unregister(this);
        Live.Stop();
    }

    internal void Tick(float scaledSeconds, float unscaledSeconds) => Live.Tick((UnscaledTime ? unscaledSeconds : scaledSeconds) * Speed);

    /// <summary>Copies of an object share field values; the owner check gives each copy its own state.</summary>
    private Runtime Live => runtime is { } r && r.Parameters.Owner == this ? r : runtime = new Runtime(this);

    private sealed class Runtime(Animator animator)
    {
        private ClipPlayback? playback;
        private bool endRaised;

        public AnimatorParameters Parameters { get; } = new(animator);
        public AnimatorController.StateDefinition? Current { get; private set; }
        public float Time { get; private set; }

        private float Length => Current is null ? 0 : Current.Clip is null ? 1 : playback?.Length ?? 0;

        public float NormalizedTime => Current is null ? 0 : Length > 0 ? Time / Length : 1;

        public void Restart()
        {
            Parameters.ClearTriggers();
            var state = animator.controller?.GetState(animator.controller.DefaultState);
            if (state is null) Stop();
            else Enter(state, 0);
        }

        public void Enter(AnimatorController.StateDefinition state, float normalizedTime)
        {
            Stop();
            Current = state;
            playback = state.Clip?.Begin(animator);
            Time = MathF.Max(0, normalizedTime) * Length;
            endRaised = false;
        }

        public void Stop()
        {
            playback?.Stop();
            playback = null;
            Current = null;
            Time = 0;
        }

        public void Tick(float seconds)
        {
            if (Current is null) return;
            TakeTransition();
            var state = Current;
            if (state is null) return;
            var before = Time;
            Time += seconds * state.Speed;
            Sample();
            RaiseEnds(state, before);
            if (Current == state) TakeTransition();
        }

        private void Sample()
        {
            if (playback is null || Current?.Clip is not { } clip) return;
            var length = playback.Length;
            playback.Sample(length <= 0 ? 0 : clip.Loop ? Time % length : MathF.Min(Time, length));
        }

        private void RaiseEnds(AnimatorController.StateDefinition state, float before)
        {
            if (state.Clip is not { } clip) return;
            var length = Length;
            if (clip.Loop && length > 0)
            {
                var ends = (int)MathF.Floor(Time / length) - (int)MathF.Floor(before / length);
                for (var i = 0; i < ends && Current == state; i++) clip.RaiseEnd(animator);
            }
            else if (!endRaised && Time >= length)
            {
                endRaised = true;
                clip.RaiseEnd(animator);
            }
        }

        /// <summary>At most one transition per check, so conditions that stay true cannot chain for ever.</summary>
        private void TakeTransition()
        {
            if (Current is null || animator.controller is not { } c) return;
            var transition = c.FindTransition(Current.Name, Parameters, NormalizedTime);
            if (transition is null) return;
            transition.ConsumeTriggers(Parameters);
            Enter(c.GetState(transition.To)!, 0);
        }
    }
}
