namespace Shell;

/// <summary>The blank view that stands in while a mini-game's scene runs.</summary>
public sealed class EmptyView : BaseView;
