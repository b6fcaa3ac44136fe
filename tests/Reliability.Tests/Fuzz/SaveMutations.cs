/*
 * Damages saved data by random choice and works out afterwards which top-level entries came
 * through unchanged. Damage works on bytes, DamageText wraps it for strings, and IntactEntries
 * compares a damaged file with the sound one, which tells a test which values it may still expect.
 * Every draw advances the caller's Random, so changing the number or order of draws changes what a
 * given seed produces.
 */
using System.Text;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Reliability.Tests;

/// <summary>Seeded damage to saved bytes and text: cuts, bit flips, inserted noise and values of the wrong type.</summary>
public static class SaveMutations
{
    /// <summary>
    /// All of these are well-formed JSON; 1e999 is a valid JSON number beyond the range of a
    /// double.
    /// </summary>
    private static readonly string[] WrongValues = ["0", "-1", "\"x\"", "true", "null", "[]", "{}", "1e999", "{\"int\":\"1\"}", "\"\\u0000\""];

    public static byte[] Damage(byte[] good, Random random)
    {
        var bytes = good.ToList();
        switch (random.Next(4))
        {
            case 0:
                // Next excludes its upper bound, so at least one byte is lost and possibly all of
                // them.
                return good[..random.Next(good.Length)];
            case 1:
                // One to eight single-bit flips; drawing the same bit twice restores it.
                for (var n = random.Next(1, 9); n > 0; n--) bytes[random.Next(bytes.Count)] ^= (byte)(1 << random.Next(8));
                break;
            case 2:
                var noise = new byte[random.Next(1, 17)];
                random.NextBytes(noise);
                bytes.InsertRange(random.Next(bytes.Count + 1), noise);
                break;
            default:
                var at = random.Next(bytes.Count);
                // Up to 11 bytes are overwritten, fewer near the end: at position 98 of 100 only
                // two are left to remove.
                var length = Math.Min(bytes.Count - at, random.Next(1, 12));
                bytes.RemoveRange(at, length);
                bytes.InsertRange(at, Encoding.UTF8.GetBytes(WrongValues[random.Next(WrongValues.Length)]));
                break;
        }
        return [.. bytes];
    }

    /// <summary>
    /// Bytes that no longer form valid UTF-8 decode to the replacement character, so the result is
    /// still an ordinary string.
    /// </summary>
    public static string DamageText(string good, Random random) => Encoding.UTF8.GetString(Damage(Encoding.UTF8.GetBytes(good), random));

    /// <summary>The top-level entries of <paramref name="damaged"/> whose JSON is exactly as in <paramref name="good"/>.</summary>
    public static IEnumerable<string> IntactEntries(byte[] good, byte[] damaged)
    {
        // Returns null for bytes that do not parse or whose root is not an object. When a name
        // occurs twice, its last value wins.
        Dictionary<string, string>? Entries(byte[] bytes)
        {
            try
            {
                using var document = JsonDocument.Parse(bytes);
                if (document.RootElement.ValueKind != JsonValueKind.Object) return null;
                var entries = new Dictionary<string, string>();
                // Raw bytes: damaged text cannot be turned into strings, and compares unequal to the baseline's anyway.
                foreach (var entry in document.RootElement.EnumerateObject())
                    entries[Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8PropertyName(entry))] = Convert.ToHexString(JsonMarshal.GetRawUtf8Value(entry.Value));
                return entries;
            }
            catch (JsonException)
            {
                return null;
            }
        }

        var before = Entries(good)!;
        var after = Entries(damaged);
        // A key lost from the damaged file looks up as null, which equals no hex text, so it is
        // not reported as intact.
        return after is null ? [] : before.Where(e => after.GetValueOrDefault(e.Key) == e.Value).Select(e => e.Key).ToList();
    }
}
