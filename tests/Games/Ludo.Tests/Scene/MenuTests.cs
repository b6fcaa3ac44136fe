/*
 * Covers the ludo menu and its small rules, then the full scene from the menu's choices to a
 * running game. The rule tests call static functions and compare results. The scene tests either
 * tap through the menu with the clock advanced between pages, or use StartGame to skip the menu's
 * choices. Outcomes are read from the game master's selected colours and players, the menu's own
 * state, and the topics published to the shell.
 */
using MiniGame_Ludo;
using Platform;
using Shell;
using static MiniGame_Ludo.Token;

namespace Ludo.Tests.Scene;

public sealed class MenuTests : LudoSceneFixture
{
    /// <summary>
    /// Columns are the first colour, the player count, the number of computers, and the expected
    /// colours and players. The others follow as blue, red, green, yellow with the first left out,
    /// cut off at the count: red with three gives red, blue, green. One of those three is a person
    /// when two are computers.
    /// </summary>
    public static TheoryData<TokenType, int, int, TokenType[], TokenPlayer[]> Orders => new()
    {
        { TokenType.Red, 3, 2, [TokenType.Red, TokenType.Blue, TokenType.Green], [TokenPlayer.Human, TokenPlayer.Computer, TokenPlayer.Computer] },
        { TokenType.Yellow, 4, 0, [TokenType.Yellow, TokenType.Blue, TokenType.Red, TokenType.Green], [TokenPlayer.Human, TokenPlayer.Human, TokenPlayer.Human, TokenPlayer.Human] },
        { TokenType.Red, 2, 1, [TokenType.Red, TokenType.Blue], [TokenPlayer.Human, TokenPlayer.Computer] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_first_colour_is_a_person_and_the_rest_follow_in_board_order(TokenType first, int count, int computers,
        TokenType[] colours, TokenPlayer[] players)
    {
        var (madeColours, madePlayers) = MenuLudo.TurnOrder(first, count, computers);
        Assert.Equal(colours, madeColours);
        Assert.Equal(players, madePlayers);
    }

    /// <summary>
    /// The smaller view of 8 holds for the middle ratios, here 1.65 to 1.8; both the squarer 1.5
    /// and the taller 2.0 need 9.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 9)]
    [InlineData(1.65f, 8)]
    [InlineData(1.7f, 8)]
    [InlineData(1.8f, 8)]
    [InlineData(2.0f, 9)]
    public void The_camera_fits_the_screen_shape(float ratio, float halfHeight) => Assert.Equal(halfHeight, LudoScreenScale.SizeFor(ratio));

    /// <summary>
    /// Only the whole part of the delay counts: 7.9 is taken as 7, odd, so it jumps, whereas
    /// rounding to 8 would make it spin.
    /// </summary>
    [Theory]
    [InlineData(6.4f, "Rotate")]
    [InlineData(7.9f, "Jump")]
    [InlineData(11.2f, "Jump")]
    [InlineData(12f, "Rotate")]
    public void The_ornament_jumps_on_an_odd_wait_and_spins_on_an_even_one(float delay, string trigger) =>
        Assert.Equal(trigger, ScreenOrnament.TriggerFor(delay));

    [Fact]
    public void The_scene_holds_the_fixed_board_with_paths_of_57_over_one_shared_ring()
    {
        StartGame(TokenPlayer.Human, TokenType.Blue, TokenType.Red, TokenType.Green, TokenType.Yellow);
        var waypoints = SceneObject.FindFirstActive<WaypointManager>()!;
        var paths = ColourNames.All.Select(waypoints.PathOf).ToList();
        // 57 is 51 ring squares plus a column of 6.
        Assert.All(paths, p => Assert.Equal(57, p.Count));
        Assert.All(paths, p => Assert.Equal(WaypointManager.FinishTag, p[^1].SceneObject.Tag));
        Assert.All(paths, p => Assert.All(p, w => Assert.NotNull(w.GetComponent<Square>())));
        // Each path misses one of the 52 ring squares, but not the same one, so together they
        // cover them all. If colours had ring squares of their own, this would count 204.
        var ring = paths.SelectMany(p => p.Take(51)).Distinct().ToList();
        Assert.Equal(52, ring.Count);
        Assert.Equal(8, ring.Count(w => w.GetComponent<Square>()!.Safe));
        // Red starts thirteen squares after blue, on blue's own path.
        Assert.Same(paths[1][0], paths[0][13]);
        // Blue's 51 squares come first in walking order, followed by the one blue skips, which
        // lies just past its gateway. Pairing each square with the next therefore checks that
        // neighbours are evenly spaced, with no gap or overlap.
        Assert.All(ring.Zip(ring.Skip(1)), pair => Assert.InRange(System.Numerics.Vector3.Distance(pair.First.Position, pair.Second.Position), 0.5f, 0.85f));
    }

    [Fact]
    public void Without_touching_a_toggle_two_play_with_red_first_against_the_computer_blue()
    {
        LaunchFromMenu();
        Assert.True(Menu._toggleNumberPlay_2!.IsOn);
        Assert.True(Menu._toggleColor_Red!.IsOn);
        TapButton(Menu._btnPvE);
        // Gives the choice page time to open before its play button is tapped.
        Host.Advance(0.3);
        TapButton(Menu._btnPlay);
        Host.Advance(0.5);
        Assert.Equal([TokenType.Red, TokenType.Blue], GameMaster.Instance.SelectedTokens);
        Assert.Equal([TokenPlayer.Human, TokenPlayer.Computer], GameMaster.Instance.SelectedTokenPlayers);
        Assert.False(Menu.TakesInput);
    }

    [Fact]
    public void Before_the_menu_chooses_the_game_master_holds_four_colours_people_and_computers_in_turn()
    {
        OpenAlone();
        Host.Step(2);
        Assert.Equal([TokenType.Blue, TokenType.Red, TokenType.Green, TokenType.Yellow], GameMaster.Instance.SelectedTokens);
        Assert.Equal([TokenPlayer.Human, TokenPlayer.Computer, TokenPlayer.Human, TokenPlayer.Computer], GameMaster.Instance.SelectedTokenPlayers);
        // The gameplay object does not exist until a game is started.
        Assert.Null(SceneObject.Find(LudoScene.GameplayName));
    }

    [Fact]
    public void The_last_colour_switched_on_wins_and_a_toggle_switched_off_changes_nothing()
    {
        OpenAlone();
        TapButton(Menu._btnPvP);
        Host.Advance(0.3);
        Host.TapCenter(Menu._toggleColor_Yellow!);
        Assert.Equal(TokenType.Yellow, Menu.colorStart);
        Host.TapCenter(Menu._toggleColor_Red!);
        Assert.Equal(TokenType.Red, Menu.colorStart);
        Host.TapCenter(Menu._toggleNumberPlay_4!);
        // Switched off directly in code; the count must stay at 4, since only a toggle turning on
        // sets a value.
        Menu._toggleNumberPlay_4!.IsOn = false;
        Assert.Equal(4, Menu.numberPlayer);
    }

    [Fact]
    public void Back_leaves_the_choice_page_then_goes_home_and_during_play_restarts_the_scene()
    {
        OpenAlone();
        TapButton(Menu._btnPvP);
        Host.Advance(0.3);
        Assert.True(Menu.IsChoiceShown);
        TapButton(Menu._btnBack);
        Host.Advance(0.3);
        Assert.False(Menu.IsChoiceShown);
        Assert.True(Menu._btnPvE!.SceneObject.ActiveSelf);
        // The first press only closes the choice page, so nothing may have been published yet; the
        // second press, on the opening page, asks the shell to go home.
        Assert.DoesNotContain(Topics, t => t.Topic == GameEventsConfig.OnBackHomeMenu);

        TapButton(Menu._btnBack);
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnBackHomeMenu);
    }

    [Fact]
    public void Back_during_play_reloads_the_ludo_scene_at_its_menu()
    {
        StartGame(TokenPlayer.Computer, TokenType.Blue, TokenType.Red);
        // Menu looks up the active menu on every use, so the old one is kept here. The scene name
        // is the same before and after, and only the old menu's end together with a new one taking
        // input proves the reload.
        var oldMenu = Menu;
        TapButton(Menu._btnBack);
        StepUntil(() => !oldMenu.IsAlive && SceneObject.FindFirstActive<MenuLudo>() is { TakesInput: true }, 5);
        Assert.Equal(LudoScene.Name, Scenes.ActiveSceneName);
        Assert.DoesNotContain(Topics, t => t.Topic == GameEventsConfig.OnBackHomeMenu);
    }

    [Fact]
    public void Settings_opens_the_pause_dialog_without_difficulty_and_play_goes_on_behind_it()
    {
        // Both colours are played by the computer, so the game can go on without taps while the
        // dialog is open.
        StartGame(TokenPlayer.Computer, TokenType.Blue, TokenType.Red);
        TapButton(Menu._btnSetting);
        WaitForDialog(DialogIndex.DialogPause);
        // ToList copies the states now; a lazy query would read them after the wait and compare
        // the later states with themselves.
        var moved = Tokens.AllTokens.Select(t => t.State).ToList();
        Host.Advance(8);
        Assert.NotEqual(moved, Tokens.AllTokens.Select(t => t.State).ToList());
    }
}
