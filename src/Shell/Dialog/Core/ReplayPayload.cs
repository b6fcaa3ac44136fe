namespace Shell;

/// <summary>The "levelreplay" and "nextlevel" payload of the current game, level and game type.</summary>
internal static class ReplayPayload
{
    public static ConfigParamReplayMiniGame FromSettings() => new()
    {
        nameGame = GameSettingMgr.NameMiniGame,
        level = GameSettingMgr.LevelNumber,
        gameType = GameSettingMgr.GameType,
    };
}
