/*
 * Runs one item at a time for the worm. DealDamage calls TakeItem when an item brick breaks; that
 * clears the item in force, starts the new one through StartItem and keeps the returned end action
 * for the timer. The flags set here are read by DealDamage, and the shield also works through
 * delayTimeDealDamage, which OnContactStep compares with the contact time.
 */
using GameAdd_BrickBreak;
using Platform;

namespace GameAdd_StrikeWorm;

/// <summary>The items of item bricks: double points, magnet and shield, each for five seconds of game time.</summary>
public sealed partial class Move
{
    public const float ItemSeconds = 5f;
    /// <summary>The damage tick once the shield is off.</summary>
    public const float TickAfterShield = 0.02f;

    public bool _isBonus;
    public bool _haveMagnet;
    public bool _haveShield;
    public ItemBar? slideItem;
    public Sprite? spriteBonusPoint;
    public Sprite? spriteMagnet;
    public Sprite? spriteShield;
    public ParticleEmitter? fxBonusPoint;
    public SceneObject? fxMagnet;
    public SceneObject? fxShield;

    private Tween? itemTimer;

    /// <summary>Starts the item named by the brick's second child, in place of the one in force.</summary>
    public void TakeItem(SceneObject brick)
    {
        // Must come before StartItem, which sets the new item's flag and effect; the other order
        // would wipe them at once.
        ClearItem();
        var name = brick.Transform.ChildCount > 1 ? brick.Transform.GetChild(1).SceneObject.Name : "";
        var (picture, sound, end) = StartItem(name);
        // An unknown name, or a brick with fewer than two children, starts nothing, though the
        // former item's flags are already cleared.
        if (end is null) return;
        AudioManager.Instance?.PlaySoundOneShot(sound);
        // Without this the old timer would end the new item early: a shield renewed at second 3
        // would go at second 5 instead of 8.
        itemTimer?.Kill();
        slideItem?.Show(picture);
        // The bar falls evenly from 1 to 0, so it stands at 0.6 after two seconds.
        itemTimer = Tweens.Value(1, 0, ItemSeconds, value => slideItem?.SetValue(value)).SetEase(Ease.Linear).SetTarget(this).OnComplete(() =>
        {
            itemTimer = null;
            end();
            slideItem?.Hide();
        });
    }

    private void ClearItem()
    {
        slideItem?.SetValue(1);
        _isBonus = false;
        _haveShield = false;
        _haveMagnet = false;
        fxShield?.SetActive(false);
        fxMagnet?.SetActive(false);
        fxBonusPoint?.Stop();
        // Only the shield brings the delay to 0, so a delay of 0.08 from the scene stays as it is
        // when no shield came before.
        if (delayTimeDealDamage == 0) delayTimeDealDamage = TickAfterShield;
    }

    private (Sprite? Picture, string Sound, Action? End) StartItem(string name)
    {
        switch (name)
        {
            case ItemNames.BonusPoint:
                fxBonusPoint?.Play();
                _isBonus = true;
                return (spriteBonusPoint, WormNames.SoundBonus, () =>
                {
                    _isBonus = false;
                    fxBonusPoint?.Stop();
                });
            case ItemNames.Magnet:
                fxMagnet?.SetActive(true);
                _haveMagnet = true;
                return (spriteMagnet, WormNames.SoundMagnet, () =>
                {
                    _haveMagnet = false;
                    fxMagnet?.SetActive(false);
                });
            case ItemNames.Shield:
                // With no delay every contact step reaches DealDamage, so a shielded worm breaks a
                // brick on its first step of contact.
                delayTimeDealDamage = 0;
                fxShield?.SetActive(true);
                _haveShield = true;
                return (spriteShield, WormNames.SoundShield, () =>
                {
                    _haveShield = false;
                    delayTimeDealDamage = TickAfterShield;
                    fxShield?.SetActive(false);
                });
            default:
                return (null, "", null);
        }
    }
}
