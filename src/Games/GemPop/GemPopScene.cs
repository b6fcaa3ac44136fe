/*
 * Assembles the object tree the game plays in and wires its parts together by assigning fields.
 * Tile and effect templates are made first, then the pools that hand out tiles and effects
 * modelled on them, then sound, the interface and last the GameScene component that uses them all.
 * No level is loaded here: GameScene does that in its own Start, so its references must be in
 * place by then.
 */
using System.Numerics;
using Brisvane.Core;
using Brisvane.Game.Common;
using Brisvane.Game.Scenes;
using Brisvane.Game.UI;
using Platform;
using Shell.Style;

namespace Brisvane;

/// <summary>Builds the gem pop scene: camera, pools of tiles and effects, the kit's manager, sound and music, the display and the play scene.</summary>
public static class GemPopScene
{
    private static readonly Color Backdrop = Color.FromHex("#2E3559");

    public static void Build(SceneBuilder scene)
    {
        var camera = Camera.Create();
        camera.BackgroundColor = Backdrop;
        new SceneObject(nameof(Loader)).AddComponent<Loader>();

        var templates = new SceneObject("Templates");
        // The templates hang under an inactive parent, so they serve as models without showing up
        // on the board themselves.
        templates.SetActive(false);
        var pools = new SceneObject("GamePools").AddComponent<GamePools>();
        // The index c ties a block pool to its colour, and blockParticlesPools below runs over the
        // same six indexes, so the two lists must keep the same length and order.
        pools.blockPools = [.. Enumerable.Range(0, 6).Select(c => Pool(pools, TileTemplates.Colour(templates.Transform, c), 45))];
        pools.emptyTilePool = Pool(pools, TileTemplates.Hole(templates.Transform), 4);
        pools.ballPool = Pool(pools, TileTemplates.Ball(templates.Transform), 6);
        pools.horizontalBombPool = Pool(pools, TileTemplates.Booster(templates.Transform, BoosterType.HorizontalBomb), 2);
        pools.verticalBombPool = Pool(pools, TileTemplates.Booster(templates.Transform, BoosterType.VerticalBomb), 2);
        pools.dynamitePool = Pool(pools, TileTemplates.Booster(templates.Transform, BoosterType.Dynamite), 2);
        pools.colorBombPool = Pool(pools, TileTemplates.Booster(templates.Transform, BoosterType.ColorBomb), 2);
        pools.blockParticlesPools = [.. Enumerable.Range(0, 6).Select(c => Pool(pools, TileTemplates.Burst(templates.Transform, $"Block{c + 1}Particles", GemPopArt.GemColors[c]), 30))];
        pools.ballParticlesPool = Pool(pools, TileTemplates.Burst(templates.Transform, "BallParticles", GemPopArt.BallColor), 4);
        // Booster effects pass through Effect to get their two-second return; the block and ball
        // bursts above keep whatever their template sets up.
        pools.boosterSpawnParticlesPool = Pool(pools, Effect(TileTemplates.Burst(templates.Transform, "BoosterSpawnParticles", Color.White, 18, 3f, 0.12f)), 2);
        pools.horizontalBombParticlesPool = Pool(pools, Effect(TileTemplates.Line(templates.Transform, "HorizontalBombParticles", horizontal: true)), 3);
        pools.verticalBombParticlesPool = Pool(pools, Effect(TileTemplates.Line(templates.Transform, "VerticalBombParticles", horizontal: false)), 3);
        pools.dynamiteParticlesPool = Pool(pools, Effect(TileTemplates.Burst(templates.Transform, "DynamiteParticles", Palette.Warning, 40, 7f, 0.28f)), 2);
        pools.colorBombParticlesPool = Pool(pools, Effect(TileTemplates.Burst(templates.Transform, "ColorBombParticles", Palette.Accent, 40, 6f, 0.22f)), 2);

        var sound = new SceneObject(nameof(SoundManager)).AddComponent<SoundManager>();
        // SoundManager looks clips up by their Name, entering this list at its Start or at the
        // first sound asked for by name, so two clips with one name would leave only the later one
        // playable.
        sound.sounds = [.. GemPopSounds.All];
        var music = new SceneObject(nameof(BackgroundMusic));
        var source = music.AddComponent<AudioSource>();
        source.Clip = GemPopSounds.Music;
        source.Loop = true;
        source.Volume = 0.5f;
        sound.bgMusic = music.AddComponent<BackgroundMusic>();

        var canvas = Ui.Canvas("GemPopCanvas", null, 0);
        canvas.SceneObject.AddComponent<ScaleCanvasToResolution>();
        var ui = HudBuilder.Build(canvas, out var overlay, out _);
        // The pool sits under the canvas with a RectTransform of its own; ShowScoreText moves each
        // text it takes directly under the canvas before placing it.
        var scoreTexts = new SceneObject("ScoreTextPool", canvas.Transform).AddComponent<RectTransform>();
        var scorePool = scoreTexts.SceneObject.AddComponent<ObjectPool>();
        scorePool.templateObject = HudBuilder.ScoreTextTemplate(templates.Transform);
        scorePool.initialSize = 6;

        // Left bare on purpose: CreateBackgroundTiles adds the sprite, colour and draw order to a
        // cell that has no SpriteRenderer yet.
        var background = new SceneObject("BackgroundTile", templates.Transform);
        var game = new SceneObject(nameof(GameScene)).AddComponent<GameScene>();
        // Without gamePools, ResetLevelData returns before building anything. The level, the
        // configuration and the camera are not set here because GameScene fetches them itself in
        // Start.
        game.gamePools = pools;
        game.gameUi = ui;
        game.canvas = canvas;
        game.scoreTextPool = scorePool;
        game._templateBG = background;
        game.backgroundColor = Color.FromHex("#454E7E");
        // The overlay from the HUD is the panel SetBoosterMode fades; the first level reset
        // switches it off, as placing mode is not on.
        game.ingameBoosterPanel = overlay;
    }

    /// <summary>
    /// Names the pool after its template, so Block1Particles gives Block1ParticlesPool, and puts it
    /// under the shared pools object.
    /// </summary>
    private static ObjectPool Pool(GamePools pools, SceneObject template, int size)
    {
        var pool = new SceneObject(template.Name + "Pool", pools.Transform).AddComponent<ObjectPool>();
        pool.templateObject = template;
        pool.initialSize = size;
        return pool;
    }

    /// <summary>A booster effect goes back to its pool two seconds after each showing.</summary>
    private static SceneObject Effect(SceneObject template)
    {
        (template.GetComponent<AutoKillPooled>() ?? template.AddComponent<AutoKillPooled>()).time = 2f;
        // Returns the template it was given, so the call can be nested inside Pool.
        return template;
    }
}
