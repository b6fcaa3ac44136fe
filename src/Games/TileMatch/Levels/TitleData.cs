using System.Numerics;

namespace Pelmora;

/// <summary>One tile of a loaded level: its file position with its depth, and its layer's x, y and z code.</summary>
public readonly record struct TitleData(Vector3 pos, Vector3 layer);
