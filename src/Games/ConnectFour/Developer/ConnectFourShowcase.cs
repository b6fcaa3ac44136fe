using System.Collections;
using Platform;
using Shell;

namespace ConnectFour;

/// <summary>Developer scenes: the mode choice, a disc waiting over a match in progress, a win and a draw between two people.</summary>
internal static class ConnectFourShowcase
{
    /// <summary>Columns of a whole game between two people that fills the grid without a line.</summary>
    public static readonly int[] DrawnGame =
        [1, 4, 6, 6, 6, 0, 2, 0, 3, 6, 3, 3, 5, 3, 6, 1, 0, 3, 0, 4, 3, 5, 0, 6, 5, 2, 2, 5, 1, 2, 2, 0, 2, 5, 4, 5, 4, 4, 4, 1, 1, 1];

    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("DevConnectFourChoice", s => Build(s, null)),
        new("DevConnectFourWaiting", s => Build(s, () => TwoPlayers([3, 3, 4, 2, 2, 5, 4]))),
        new("DevConnectFourWin", s => Build(s, () => TwoPlayers([3, 4, 4, 5, 5, 6, 5, 6, 6, 0, 6]))),
        new("DevConnectFourDraw", s => Build(s, () => TwoPlayers(DrawnGame))),
    ];

    private static void Build(SceneBuilder scene, Func<IEnumerator>? script) =>
        DevScene.Build(scene, "connectfour", ConnectFourScene.Build, script);

    private static IEnumerator TwoPlayers(int[] columns)
    {
        var controller = SceneObject.FindFirstActive<GameController>()!;
        SceneObject.FindFirstActive<ConnectFourUI>()!.OnPlayDual();
        foreach (var column in columns)
        {
            yield return new WaitUntil(() => controller is { isLoading: false, isDropping: false, isCheckingForWinner: false, turnObject: not null });
            controller.DropAt(column);
        }
    }
}
