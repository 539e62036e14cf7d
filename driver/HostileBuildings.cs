/*
 * Damages one saved building file in place. The public Spoil loads the file, or starts from empty
 * save data where there is none, and then draws: one time in ten the whole text gives way to JSON
 * of the wrong shape, otherwise the private Spoil changes the list of parts in memory and the
 * result is written back. The text returned says what was done, for a report.
 */
using System.Text;
using Zorveld.Features.Runtime.Buildings;

namespace CinderHalt;

/// <summary>Building files that hold what the game never writes, made from one that it did write.</summary>
public sealed class HostileBuildings(Random random)
{
    const int ManyParts = 300;
    const int LongLength = 20_000;

    /// <summary>
    /// Holds 0 and -1 beside the huge numbers, so a draw is not sure to be large.
    /// </summary>
    static readonly float[] FarOut = [1e9f, -1e9f, 3e38f, -3e38f, 0, 1e-9f, -1, 1e6f];

    /// <summary>Replaces the file, and says how; whether the file can still be read at all is told apart.</summary>
    public (string What, bool Readable) Spoil(string path)
    {
        var file = File.Exists(path) ? SaveData.Read(path) : new SaveData();
        if (random.Next(10) == 0)
            return (Unreadable(path), false);
        var what = Spoil(file.Data);
        File.WriteAllBytes(path, file.ToBytes());
        return (what, true);
    }

    /// <summary>
    /// The texts are well-formed JSON; only the shape under "Data" is wrong.
    /// </summary>
    string Unreadable(string path)
    {
        var (what, text) = random.Next(3) switch
        {
            0 => ("parts that are not objects", """{"Data":[1,2,3]}"""),
            1 => ("a list that is an object", """{"Data":{}}"""),
            _ => ("no list of parts", """{"Data":null}"""),
        };
        File.WriteAllBytes(path, Encoding.UTF8.GetBytes(text));
        return what;
    }

    string Spoil(List<SaveSettings?> parts)
    {
        // An empty list gives index -1 and a newly made part to damage, which is appended further
        // down because there is nothing to replace.
        var index = parts.Count == 0 ? -1 : random.Next(parts.Count);
        var part = index < 0 ? new SaveSettings { m_Identifier = "foundation", m_UniqueId = "x" } : parts[index]!;
        (var what, part) = random.Next(12) switch
        {
            0 => ("a scale far out", part with { m_Scale = Far() }),
            1 => ("a position far out", part with { m_Position = Far() }),
            2 => ("a rotation far out", part with { m_Rotation = Far() }),
            3 => ("an unknown part", part with { m_Identifier = "NoSuchPart", m_Name = "NoSuchPart" }),
            4 => ("a model index out of range", part with { m_ModelIndex = random.Next(2) == 0 ? -1 : 1_000_000 }),
            5 => ("health out of range", part with { m_CurrentHealth = Pick(), m_MaxHealth = Pick() }),
            6 => ("properties null or many", part with { m_Properties = random.Next(2) == 0 ? null : Many() }),
            7 => ("a very long name and id", part with { m_Name = Long(), m_UniqueId = Long(), m_Identifier = Long() }),
            8 => ("a null part", null!),
            9 => ("a unique id twice", part with { }),
            10 => ("many parts in one place", part),
            _ => ("no identifier", part with { m_Identifier = null!, m_UniqueId = null!, m_Name = null! }),
        };
        // These tests compare the descriptions chosen above, so a change of wording there must be
        // made here too. Many parts means 300 more references to the same part: a list of 5 ends
        // with 305.
        if (what == "many parts in one place")
            parts.AddRange(Enumerable.Repeat<SaveSettings?>(part, ManyParts));
        else if (what == "a unique id twice" || index < 0)
            parts.Add(part);
        else
            parts[index] = part;
        return $"{what} at part {index}";
    }

    /// <summary>
    /// X is drawn from the list, while Y stays 0 and Z stays 1 about half the time, so the damage
    /// may lie in one axis alone.
    /// </summary>
    Vector3 Far() => new(Pick(), random.Next(2) == 0 ? 0 : Pick(), random.Next(2) == 0 ? 1 : Pick());

    float Pick() => FarOut[random.Next(FarOut.Length)];

    static List<string> Many() => [.. Enumerable.Range(0, LongLength).Select(i => $"p{i}")];

    static string Long() => new('ж', LongLength);
}
