namespace MiniGame_Ludo;

/// <summary>What each good outcome of a move is worth to the computer.</summary>
public struct MoveScoreParameterWeights
{
    public int ToFinishPoint;
    public int ToSafeSquare;
    public int NoTokenBehind;
    public int BeatsOther;

    public readonly int GetSum() => ToFinishPoint + ToSafeSquare + NoTokenBehind + BeatsOther;
}

/// <summary>What leaving a token exposed costs the computer.</summary>
public struct StayRiskScoreParameterWeights
{
    public int AnyTokenBehind;
}
