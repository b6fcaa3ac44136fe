using Platform;

namespace Shell;

/// <summary>How a level or match ended. <see cref="LoseNext"/> is a loss whose Replay asks for the next level.</summary>
public enum DialogEndState
{
    Draw = 0,
    Lose = 1,
    LoseNext = 2,
    WinReplay = 3,
    WinNext = 4,
}

/// <summary>How the end dialog shows its texts.</summary>
public enum DialogEndTypeShow
{
    /// <summary>The first text is the title; the middle stays empty.</summary>
    None = 0,
    /// <summary>The first text in the middle.</summary>
    Text = 1,
    /// <summary>The picture in the middle.</summary>
    Image = 2,
    /// <summary>The first text as the score, the second as the best score.</summary>
    ScoreAndBestScore = 3,
}

public sealed record DialogEndParam : DialogParam
{
    public DialogEndTypeShow typeShow { get; init; }
    public DialogEndState endState { get; init; }
    public string[]? txtShow { get; init; }
    public Sprite? imgShow { get; init; }

    /// <summary>The text at <paramref name="i"/>, or "" when the caller gave fewer.</summary>
    public string Text(int i) => txtShow is { } texts && i >= 0 && i < texts.Length ? texts[i] ?? "" : "";
}
