/*
 * Counts the move tree of two positions to a fixed depth, checks each count against its known
 * value, and prints the speed of the fastest run. The check guards the speed figure, since a
 * generator that drops moves would also look faster.
 */
using System.Diagnostics;
using Chess;

namespace Bench.Chess;

/// <summary>Perft speed through the engine's own generator, make, legality test and undo.</summary>
public sealed class ChessPerftBenchmark : IBenchmark
{
    private static readonly (string Name, string Fen, int Depth, long Nodes)[] Cases =
    [
        ("start", FEN.Default, 5, 4865609),
        ("kiwipete", "r3k2r/p1ppqpb1/bn2pnp1/3PN3/1p2P3/2N2Q1p/PPPBBPPP/R3K2R w KQkq -", 4, 4085603),
    ];

    private const int Runs = 5;

    public string Name => "chess-perft";

    public void Run(TextWriter output)
    {
        var perft = new Perft();
        // An untimed count, so that first-time compilation does not weigh on the timed runs.
        perft.Count(new Board(FEN.Default), 4);
        foreach (var (name, fen, depth, expected) in Cases)
        {
            // The runs share one board, so Count must leave the position as it found it.
            var board = new Board(fen);
            long nodes = 0;
            var best = TimeSpan.MaxValue;
            for (int run = 0; run < Runs; run++)
            {
                var watch = Stopwatch.StartNew();
                nodes = perft.Count(board, depth);
                watch.Stop();
                best = watch.Elapsed < best ? watch.Elapsed : best;
            }
            // For example, 4,865,609 nodes in 0.5 s print as 9.7 M nodes/s.
            double nps = nodes / best.TotalSeconds;
            string check = nodes == expected ? "ok" : $"WRONG (expected {expected})";
            output.WriteLine($"{name,-9} depth {depth}: {nodes,9} nodes in {best.TotalMilliseconds,7:F0} ms (best of {Runs}) = {nps / 1e6,6:F1} M nodes/s  {check}");
        }
    }
}
