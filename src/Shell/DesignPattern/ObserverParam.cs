namespace DesignPattern;

/// <summary>Base of every event-bus payload; a notification may also carry none.</summary>
public record ObserverParam;
