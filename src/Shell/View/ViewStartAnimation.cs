namespace Shell;

/// <summary>The main menu's fade, the same as every view's.</summary>
public sealed class ViewStartAnimation : BaseViewAnimation;
