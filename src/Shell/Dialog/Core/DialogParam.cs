namespace Shell;

/// <summary>
/// Base of every dialog's parameter record. Callers make a fresh record for each show; the dialog may keep it
/// until its next setup. A missing callback is simply not called.
/// </summary>
public record DialogParam;
