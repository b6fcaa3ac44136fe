/*
 * Runs the real StrikeWorm scene with a set high score and random seed, so each showing starts
 * alike. An optional script then clears the track and puts one brick before the worm; the start
 * scene passes none and keeps the normal spawner.
 */
using System.Collections;
using Platform;
using Shell;

namespace GameAdd_StrikeWorm;

/// <summary>Developer scenes: the start of a run, the worm at a brick, an item's bar running, and the end of a run.</summary>
internal static class StrikeWormShowcase
{
    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("DevStrikeWormStart", s => Build(s, null)),
        new("DevStrikeWormBrick", s => Build(s, AtABrick)),
        new("DevStrikeWormItem", s => Build(s, TakeAShield)),
        new("DevStrikeWormEnd", s => Build(s, EndTheRun)),
    ];

    private static void Build(SceneBuilder scene, Func<IEnumerator>? script) =>
        DevScene.Build(scene, "strikeworm", StrikeWormScene.Build, script, () =>
        {
            Prefs.SetInt(WormNames.HighScoreKey, 40);
            Rand.Seed(21);
        });

    private static IEnumerator AtABrick()
    {
        // Comes first because it also empties the pools, which would take away a brick placed
        // earlier.
        TrackProps.QuietTrack();
        Move.Instance!.hp = 30;
        AddBodyPart.Instance!.AddTail(25);
        yield return new WaitForSeconds(0.6f);
        TrackProps.BrickAhead(24);
    }

    private static IEnumerator TakeAShield()
    {
        TrackProps.QuietTrack();
        yield return new WaitForSeconds(0.6f);
        TrackProps.BrickAhead(1, item: ItemNames.Shield);
    }

    /// <summary>
    /// Leaves hp as the scene set it, unlike AtABrick, and meets a brick of 40.
    /// </summary>
    private static IEnumerator EndTheRun()
    {
        TrackProps.QuietTrack();
        yield return new WaitForSeconds(0.6f);
        TrackProps.BrickAhead(40);
    }
}
