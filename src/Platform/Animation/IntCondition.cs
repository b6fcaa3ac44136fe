namespace Platform;

/// <summary>How a transition compares an integer parameter with its value.</summary>
public enum IntCondition { Equal, NotEqual, Greater, Less }
