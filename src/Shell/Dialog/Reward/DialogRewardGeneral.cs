namespace Shell;

/// <summary>A dialog with nothing of its own beyond the base.</summary>
public sealed class DialogRewardGeneral : BaseDialog;
