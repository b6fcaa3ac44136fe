/*
 * Packs one square's slider lookup: Offset + (((occupancy & Mask) * Magic) >> Shift).
 */
namespace Chess;

internal readonly record struct MagicEntry(ulong Mask, ulong Magic, int Shift, int Offset);
