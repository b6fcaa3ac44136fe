/*
 * Finds a rook and a bishop multiplier for each square and prints them as source. One finder
 * serves all the searches and its random state carries over, so changing their order can change
 * the output.
 */
using Chess;
using ChessMagics;

// Prints the chess engine's MagicNumbers.cs: dotnet run --project tools/ChessMagics > src/Games/Chess/MoveGeneration/MagicNumbers.cs
var finder = new MagicFinder(seed: 700);
var rook = new ulong[64];
var bishop = new ulong[64];
for (int sq = 0; sq < 64; sq++)
{
    rook[sq] = finder.Find(sq, Magics.RookMask(sq), Magics.RookAttack, sq == 0 ? 0x1080001040008021UL : 0);
    bishop[sq] = finder.Find(sq, Magics.BishopMask(sq), Magics.Bishopattack, sq == 0 ? 0x1040210544028380UL : 0);
}
Console.Write(MagicSource.Write(rook, bishop));
