namespace Platform;

/// <summary>What a looping tween does at the end of each cycle: start over, or play back towards the start.</summary>
public enum LoopType { Restart, Yoyo }
