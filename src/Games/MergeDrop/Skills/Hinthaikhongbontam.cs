/*
 * Routes the three skill buttons through one rewarded ad request and toggles the chosen skill from
 * the reward callback, or shows a floating message from the other callback.
 */
using Platform;
using Shell;

/// <summary>The three skill buttons: each use costs one rewarded ad; a missing ad shows the toast.</summary>
internal sealed class Hinthaikhongbontam : Component
{
    public const string RewardNotReady = "Reward Video Not Ready! Please try again later.";

    public SkillBoom? SkillBomp;
    public SkillHumer? SkillHumer;
    public SkillX2? SkillX2;

    public void ClickHint() => WithReward(SkillX2);
    public void ClickHintBomp() => WithReward(SkillBomp);
    public void ClickHintBua() => WithReward(SkillHumer);

    private void WithReward(SkillBase? skill)
    {
        // Counted at the press, before the ad's outcome is known, so a press that earns no reward
        // counts too.
        if (SceneObject.FindFirstActive<TrackingMiniGame>() is { } tracker) tracker._param._numberHintOnPlay++;
        AdMgr.Instance.OnRewardView(
            () =>
            {
                // The callback can run after a replay has rebuilt the scene, so the skill is
                // checked again here.
                if (skill is not null && skill.IsAlive) skill.ToggleSkill();
            },
            () => DialogManager.Instance._txtFloating?.OnSetup(RewardNotReady, 0, true));
    }
}
