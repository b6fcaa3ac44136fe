/*
 * Drives a panel's visibility through four states, with the object's own active flag deciding
 * whether it counts as showing. Show and Hide check that flag, pass through the animation state
 * even when nothing is animated, and reach the final state at once or when the animator is done.
 * The CurrentShowState setter switches the object and raises ShowStateChanged, while OnEnable and
 * OnDisable carry the change to the companions.
 */
using Platform;

namespace GameAdd_WaterSort;

public enum ShowState { ShowAnimation = 0, Show = 1, HideAnimation = 2, Hide = 3 }

public interface IShowHideable
{
    event Action<object, bool>? ShowStateChanged;
    bool Showing { get; }
    ShowState CurrentShowState { get; }
    void Show(bool animate, Action? completed);
    void Hide(bool animate, Action? completed);
}

/// <summary>
/// Base of the panels: shows and hides its object, with the animator's "Show" and "Hide" states when asked,
/// and switches its companion objects with it.
/// </summary>
public class ShowHidable : Component, IShowHideable
{
    public const string ShowStateName = "Show";
    public const string HideStateName = "Hide";
    private const float AnimationDone = 0.99f;

    public Animator? anim;
    public List<SceneObject> dependObjects = new();
    private ShowState currentShowState = ShowState.Hide;

    public event Action<object, bool>? ShowStateChanged;

    public bool Showing => SceneObject.ActiveSelf;

    public ShowState CurrentShowState
    {
        get => currentShowState;
        private set
        {
            if (value == currentShowState) return;
            // The object is activated on entering ShowAnimation, so it is active before its
            // animation plays; the later step to Show finds it active and raises no second event.
            if (value is ShowState.ShowAnimation or ShowState.Show && !Showing)
            {
                SceneObject.SetActive(true);
                ShowStateChanged?.Invoke(this, true);
            }
            else if (value == ShowState.Hide && Showing)
            {
                SceneObject.SetActive(false);
                ShowStateChanged?.Invoke(this, false);
            }
            // Stored last, so handlers of ShowStateChanged see the new Showing but still the
            // previous CurrentShowState.
            currentShowState = value;
        }
    }

    public void Show(bool animate, Action? completed)
    {
        if (Showing) throw new InvalidOperationException($"{SceneObject.Name} is already showing");
        CurrentShowState = ShowState.ShowAnimation;
        if (animate && anim.Alive())
        {
            anim.Play(ShowStateName);
            SimpleRoutine.Create(SceneObject, true).WaitUntil(() => Reached(ShowStateName), () =>
            {
                CurrentShowState = ShowState.Show;
                OnShowCompleted();
                completed?.Invoke();
            });
            return;
        }
        CurrentShowState = ShowState.Show;
        OnShowCompleted();
        completed?.Invoke();
    }

    public void Hide(bool animate, Action? completed)
    {
        if (!Showing) throw new InvalidOperationException($"{SceneObject.Name} is already hidden");
        // This state leaves the object active so that the animation can be seen; Show therefore
        // throws until the hide has finished.
        CurrentShowState = ShowState.HideAnimation;
        if (animate && anim.Alive())
        {
            anim.Play(HideStateName);
            SimpleRoutine.Create(SceneObject, true).WaitUntil(() => Reached(HideStateName), () =>
            {
                CurrentShowState = ShowState.Hide;
                OnHideCompleted();
                completed?.Invoke();
            });
            return;
        }
        CurrentShowState = ShowState.Hide;
        completed?.Invoke();
    }

    /// <summary>For scene controls: hides with animation.</summary>
    public void Exit() => Hide(true, null);

    protected virtual void OnShowCompleted() { }

    protected virtual void OnHideCompleted() { }

    protected override void OnEnable()
    {
        foreach (var companion in dependObjects) companion.SetActive(true);
    }

    protected override void OnDisable()
    {
        // A companion can be destroyed before this object is disabled, so only living ones are
        // switched.
        foreach (var companion in dependObjects.Where(o => o.Alive())) companion.SetActive(false);
    }

    /// <summary>
    /// The state test keeps the time of a previously played state from counting as the end of this
    /// one.
    /// </summary>
    private bool Reached(string state) => anim.Alive() && anim.IsInState(state) && anim.NormalizedTime >= AnimationDone;
}
