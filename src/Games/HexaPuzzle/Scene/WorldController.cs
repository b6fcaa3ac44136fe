namespace GameAdd_HexaPuzzle;

/// <summary>The world-select scene's controller: only the shared start-up.</summary>
public sealed class WorldController : BaseController;
