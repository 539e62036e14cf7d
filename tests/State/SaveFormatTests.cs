/*
 * Compares the game's own binary save format with the platform's BinaryFormatter: primitives and
 * texts must match byte for byte, and lists must be readable in both directions. The static
 * constructor registers the layouts of Shade, Lid and Jar, through which ByteSerializer handles
 * these types. The later tests feed it foreign, cut and altered bytes, where
 * SerializationException is the one accepted exception.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

// The platform's retired formatter is the reference for the format; it only ever meets bytes made by these tests.
#pragma warning disable SYSLIB0011

namespace CinderHalt.Tests;

public class SaveFormatTests
{
    /// <summary>
    /// xUnit creates a new instance per test, so registering in a static constructor keeps it to
    /// one run, ahead of the first test.
    /// </summary>
    static SaveFormatTests()
    {
        SaveFormat.RegisterEnum<Shade>();
        SaveFormat.Register(
            new RecordLayout<Lid>(() => new()).Member("shut", lid => lid.shut, (lid, v) => lid.shut = v)
        );
        // The members that may be null, label and lid, are registered as optional; shade, an enum,
        // always has a value.
        SaveFormat.Register(
            new RecordLayout<Jar>(() => new())
                .Optional("label", jar => jar.label, (jar, v) => jar.label = v)
                .Member("shade", jar => jar.shade, (jar, v) => jar.shade = v)
                .Optional("lid", jar => jar.lid, (jar, v) => jar.lid = v)
        );
    }

    [Fact]
    public void PrimitivesAndTextsAreWrittenByteForByteAsThePlatformDoes()
    {
        Check(-7);
        Check(1L << 40);
        Check(0.8f);
        Check(false);
        Check("en");
        // These 300 Cyrillic letters take 600 bytes in UTF-8, so the length prefix needs more than
        // one byte.
        Check(new string('ж', 300));

        static void Check<T>(T value)
            where T : notnull
        {
            Assert.Equal(Reference(value), ByteSerializer.ToByteArray(value));
            Assert.Equal(value, ByteSerializer.ByteArrayTo<T>(Reference(value)));
        }
    }

    /// <summary>
    /// The format has separate records for one null, for a run of up to 255 and for longer runs; 1,
    /// 2 and 300 reach each of them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(300)]
    public void ListsPassBothWaysBetweenUsAndThePlatform(int nulls)
    {
        Jar jam = new()
        {
            label = "jam",
            shade = Shade.Dark,
            lid = new() { shut = true },
        };
        Check<Jar>([]);
        // The second "a" repeats an earlier text, which the format can store as a reference to the
        // first.
        Check<string>([.. new string?[nulls], "a", "b", "a"]);
        Check<Jar>([jam, .. new Jar?[nulls], new(), jam with { lid = new() }]);

        static void Check<T>(List<T?> list)
        {
            var ours = ByteSerializer.ToByteArray(list)!;
            // The jars are records and compare by value, so these checks reach into the nested lid
            // as well.
            Assert.Equal(list, new BinaryFormatter { Binder = new ThisAssembly() }.Deserialize(new MemoryStream(ours)));
            Assert.Equal(list, ByteSerializer.ByteArrayTo<List<T?>>(ours));
            Assert.Equal(list, ByteSerializer.ByteArrayTo<List<T?>>(Reference(list)));
        }
    }

    [Fact]
    public void AReactiveIntegerKeepsItsHistory()
    {
        var untouched = ByteSerializer.ToByteArray(new Reactive<int>(9))!;
        var changed = ByteSerializer.ToByteArray(new Reactive<int>(9) { value = 4 })!;
        var loaded = ByteSerializer.ByteArrayTo<Reactive<int>>(changed)!;

        // The last byte ends the stream and the twelve before it are three little-endian integers.
        // An untouched 9 is stored as 9, 0, 0; after writing 4 it is 4, 4, 9, with the old value
        // last.
        Assert.Equal("090000000000000000000000", Convert.ToHexString(untouched[^13..^1]));
        Assert.Equal("040000000400000009000000", Convert.ToHexString(changed[^13..^1]));
        Assert.Equal(changed, ByteSerializer.ToByteArray(loaded));
    }

    [Fact]
    public void AnotherStorableTypeReadsAsZero()
    {
        // A well-formed value of another supported type gives the default instead of an exception,
        // unlike the streams in the next test.
        Assert.Equal(0, ByteSerializer.ByteArrayTo<float>(ByteSerializer.ToByteArray(3)));
        Assert.Null(ByteSerializer.ByteArrayTo<List<Jar>>(ByteSerializer.ToByteArray<List<string>>(["a"])));
    }

    [Fact]
    public void HostileStreamsGiveADecodingErrorInBoundedMemory()
    {
        var loop = new Knot();
        loop.next = loop;
        var list = ByteSerializer.ToByteArray<List<string>>([])!;
        var huge = BitConverter.GetBytes(int.MaxValue - 100);
        var jars = ByteSerializer.ToByteArray<List<Jar>>([new() { lid = new() }])!;
        // Record 14 is a run of nulls with a four-byte count, and 11 ends a stream. The length
        // bytes 255, 255, 255, 255, 7 carry 4 * 7 + 3 = 31 one bits, or 2147483647. The final
        // entries cut a good stream at every length from 1 to one byte short.
        byte[][] streams =
        [
            Reference(loop),
            Reference(new Version(1, 2)),
            Reference(new List<int> { 1 }),
            [.. list[..^5], .. huge, 14, .. huge, 11], // two billion nulls
            [.. list[..17], 6, 1, 0, 0, 0, 255, 255, 255, 255, 7, 11], // a text of two gigabytes
            WithSelfReference(jars),
            .. Enumerable.Range(1, jars.Length - 1).Select(length => jars[..length]),
        ];

        foreach (var stream in streams)
        {
            // The limit of 1 MiB per stream fails a reader that reserves memory for a claimed size
            // before seeing the bytes behind it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.Throws<SerializationException>(() => ByteSerializer.ByteArrayTo<List<Jar>>(stream));
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        }
    }

    [Fact]
    public void RandomDamageNeverRaisesAnythingButADecodingError()
    {
        // The fixed seed makes a failure repeatable. A changed byte may still leave a readable
        // stream, so no error at all is accepted too.
        var random = new Random(1);
        var whole = ByteSerializer.ToByteArray<List<Jar>>([new() { label = "a", lid = new() }, new()])!;
        for (var round = 0; round < 2000; round++)
        {
            var damaged = whole.ToArray();
            damaged[random.Next(damaged.Length)] = (byte)random.Next(256);
            var error = Record.Exception(() => ByteSerializer.ByteArrayTo<List<Jar>>(damaged));
            Assert.True(error is null or SerializationException, error?.ToString());
        }
    }

    /// <summary>Points the first jar's lid (object 6) back at the jar (object 4).</summary>
    static byte[] WithSelfReference(byte[] jars)
    {
        var copy = jars.ToArray();
        // Byte 9 marks a reference and is followed by the object number in little-endian order, so
        // the byte after the marker turns 6 into 4.
        copy[copy.AsSpan().LastIndexOf<byte>([9, 6, 0, 0, 0]) + 1] = 4;
        return copy;
    }

    static byte[] Reference(object value)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, value);
        return stream.ToArray();
    }

    public enum Shade
    {
        Light,
        Dark,
    }

    /// <summary>
    /// BinaryFormatter refuses types without this attribute, and it has to write these for
    /// comparison.
    /// </summary>
    [Serializable]
    public sealed record Lid
    {
        public bool shut;
    }

    [Serializable]
    public sealed record Jar
    {
        public string? label;
        public Shade shade;
        public Lid? lid;
    }

    [Serializable]
    sealed class Knot
    {
        public Knot? next;
    }

    sealed class ThisAssembly : SerializationBinder
    {
        /// <summary>
        /// A list's type name contains the assembly name of its element type. Our streams put
        /// CinderHalt.Game there, but Jar lives in the test assembly, so the name is swapped before
        /// the lookup.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) =>
            Type.GetType(typeName.Replace("CinderHalt.Game", typeof(Jar).Assembly.FullName));
    }
}
