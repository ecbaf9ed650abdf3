/*
 * Damages a JSON text at random, and repeatably for a given Random. One time in four Apply works
 * on the raw bytes, which may leave anything at all; otherwise ToValues parses the text and lets
 * Spoil remove, repeat or replace one to three nodes, so the result is still well-formed JSON. The
 * three tables hold JSON fragments, not plain values, because Replace parses whatever it is given.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace LanternPairs.Tests.Survival;

/// <summary>What a failing disk, another version of the game or a player with an editor can do to a JSON text.</summary>
internal sealed class Damage(Random random)
{
    /// <summary>
    /// Includes both ends of the int range, 1e39, which is too large for a float, and -1e400, which
    /// is too large for a double.
    /// </summary>
    private static readonly string[] Numbers =
        "-1 0 1 2 3 7 13 63 255 1000 1000000000 2147483647 -2147483648 0.5 1e39 -1e400".Split(' ');

    /// <summary>
    /// The inner quotes belong to the entries, as each must parse as a JSON string by itself.
    /// </summary>
    private static readonly string[] Strings =
    [
        "\"\"", "\"{2}\"", "\"{0:Z}\"", "\"<sprite=-1><color=\"", "\"31_2\"", "\"0001-01-01 00:00:00\"",
        "\"9999-12-31 23:59:59\"", "\"offline\"", "\"http://\"", "\"灯😀\"", $"\"{new string('W', 3000)}\"",
    ];

    private static readonly string[] OtherKinds = ["null", "true", "-1", "\"x\"", "[]", "{}", "[null]", "[{}]", "[[]]"];

    /// <summary>Mostly damage that leaves the JSON well formed, since that gets furthest into the game.</summary>
    public byte[] Apply(string json) => random.Next(4) == 0 ? ToBytes(Encoding.UTF8.GetBytes(json)) : ToValues(json);

    private byte[] ToBytes(byte[] bytes)
    {
        // Here from <= to < Length. For ABCDEF with from 2 and to 4, case 0 gives AB, case 1 ABEF,
        // case 2 ABCDCDEF, and case 4 AB, two zero bytes, EF. The default takes two chances in
        // eight and flips a single bit. The text must not be empty, since bytes[from] is read.
        int from = random.Next(bytes.Length), to = random.Next(from, bytes.Length);
        byte[] noise = new byte[random.Next(1, 40)];
        random.NextBytes(noise);
        return random.Next(8) switch
        {
            0 => bytes[..from],
            1 => [.. bytes[..from], .. bytes[to..]],
            2 => [.. bytes[..to], .. bytes[from..]],
            3 => [.. bytes[..from], .. noise, .. bytes[from..]],
            4 => [.. bytes[..from], .. new byte[to - from], .. bytes[to..]],
            5 => Encoding.UTF8.GetBytes(OneOf(["", " ", new string('[', 100_000), .. OtherKinds])),
            _ => [.. bytes[..from], (byte)(bytes[from] ^ (1 << random.Next(8))), .. bytes[(from + 1)..]],
        };
    }

    private byte[] ToValues(string json)
    {
        var root = JsonNode.Parse(json)!;
        // The nodes are gathered afresh for each blow, because the one before may have removed or
        // replaced some. Paths lose their digits for grouping, so $.cards[0].id and $.cards[12].id
        // share one group.
        for (int left = random.Next(1, 4); left > 0; left--)
        {
            // Chosen by key first, or the cards of a snapshot would take nearly every blow.
            var keys = Below(root).GroupBy(node => string.Concat(node.GetPath().Where(letter => !char.IsDigit(letter)))).ToList();
            // Nothing is left to hit once the root is empty, as after its only member was removed.
            if (keys.Count > 0)
                Spoil(OneOf([.. OneOf(keys)]));
        }
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>
    /// Rolls 4 to 7 swap the value for another of its kind where there is one, though an object
    /// becomes a number. Roll 0 removes the node. Rolls 1 and 2 repeat an array element, but in an
    /// object they act like 3 and put in a different kind.
    /// </summary>
    private void Spoil(JsonNode node)
    {
        switch (random.Next(8), node.Parent)
        {
            case (0, JsonObject parent): parent.Remove(node.GetPropertyName()); break;
            case (0, JsonArray parent): parent.Remove(node); break;
            // Cloned because a JsonNode can have only one parent; adding the node itself would
            // throw.
            case (1 or 2, JsonArray parent): parent.Add(node.DeepClone()); break;
            case ( < 4, _): Replace(OneOf(OtherKinds)); break;
            default:
                Replace(node.ToJsonString() switch
                {
                    "true" => "false",
                    "false" => "true",
                    ['"', ..] => OneOf(Strings),
                    ['[', ..] => $"[{OneOf([.. Numbers, .. Strings])}]",
                    _ => OneOf(Numbers),
                });
                break;
        }

        void Replace(string json)
        {
            if (node.Parent is JsonArray list)
                list[node.GetElementIndex()] = JsonNode.Parse(json);
            else
                node.Parent![node.GetPropertyName()] = JsonNode.Parse(json);
        }
    }

    /// <summary>
    /// Yields the descendants, each ahead of its own children, but not the node itself, so the root
    /// is never spoiled. JSON nulls appear as C# nulls here and OfType drops them.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node as JsonArray ?? (node as JsonObject)?.Select(entry => entry.Value) ?? [])
            .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
