/*
 * Checks SaveWriter and SaveReader against BinaryFormatter with random values. Formatted yields
 * the reference bytes, with StoredNames swapping real assembly and type names for the stored ones,
 * and Record fills instances of the saved types. Encoding must match those bytes and decoding must
 * restore them; damaged bytes may end in an accepted kind or an exception, and kinds outside the
 * saved set must be refused both ways.
 */
using System.IO;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using CsCheck;

#pragma warning disable SYSLIB0011 // The platform's formatter is the measure here, and sees only our own bytes.

namespace Gantrow.Game.Tests;

/// <summary>Holds our writer and our reader against the platform's formatter.</summary>
public sealed class SaveFormatTests
{
    /// <summary>
    /// The range ends just below the surrogates, so random text never holds an unpaired one; the
    /// constant adds a valid pair and a NUL.
    /// </summary>
    static readonly Gen<string> Text = Gen.OneOf(Gen.String[Gen.Char[' ', '\ud7ff'], 0, 200], Gen.Const("🪙\0"));

    static readonly Gen<object> AnyValue = Gen.OneOf(
        Gen.Int.Select(value => (object)value),
        Gen.Bool.Select(value => (object)value),
        Gen.Float.Select(value => (object)value),
        Gen.Double.Select(value => (object)value),
        Text.Select(value => (object)value),
        Gen.Select(Gen.Int[0, SavedRecords.All.Count - 1].Select(index => SavedRecords.All[index]), Gen.Int, Gen.Double, Gen.Bool, Text.Null(), Record));

    [Fact]
    public void We_write_the_very_bytes_of_the_formatter_and_read_what_it_writes() => AnyValue.Sample(value =>
    {
        byte[] theirs = Formatted(value);
        Assert.Equal(theirs, SaveWriter.Encode(value));

        object read = SaveReader.Decode(theirs);
        Assert.IsType(value.GetType(), read);
        // Formatting the read value again compares its stored state without relying on Equals.
        Assert.Equal(theirs, Formatted(read));
    }, iter: 2000);

    [Fact]
    public void Damage_gives_one_of_our_kinds_or_an_exception() =>
        Gen.Select(AnyValue, Gen.Select(Gen.Int[0, 9999], Gen.Byte).Array[1, 4]).Sample((value, damage) =>
        {
            byte[] content = SaveWriter.Encode(value);
            // Places wrap round the content's length, so the damage always lands inside: with 60
            // bytes, place 130 hits byte 10.
            foreach ((int place, byte wrong) in damage)
                content[place % content.Length] = wrong;
            object? read = null;
            // The full name is needed because the Record method below hides xUnit's class. After
            // an exception read stays null, which the check accepts.
            Xunit.Record.Exception(() => read = SaveReader.Decode(content));
            return read is null or int or bool or float or double or string || SavedRecords.Contains(read.GetType());
        }, iter: 5000);

    [Fact]
    public void Foreign_kinds_are_refused_and_never_created()
    {
        object[] foreign = [1L, new[] { 1 }, new List<string> { "a" }, new DateTime(2030, 1, 1), new Trap()];
        Assert.All(foreign, value => Assert.Throws<SerializationException>(() => SaveReader.Decode(Formatted(value))));
        Assert.All(foreign, value => Assert.Throws<SerializationException>(() => SaveWriter.Encode(value)));

        // Our names on the wrong fields.
        Assert.Throws<SerializationException>(() => SaveReader.Decode(Formatted(new Trap(), nameof(SavedItem))));
        Assert.Throws<SerializationException>(() => SaveReader.Decode(Formatted(new SavedItem(1), nameof(SavedCurrency))));
        Assert.False(Trap.Sprung);
    }

    static object Record(Type type, int whole, double number, bool flag, string? text)
    {
        object record = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
        foreach (System.Reflection.FieldInfo field in type.GetFields())
        {
            // The number and the flag advance with each field, whatever its type, so neighbouring
            // int fields differ: from 5, the first is offered 5 and the second 6. A field matching
            // none of the four types gets the text.
            object[] choices = [whole++, number, (float)number, flag = !flag];
            field.SetValue(record, choices.FirstOrDefault(choice => choice.GetType() == field.FieldType) ?? text);
        }
        return record;
    }

    /// <summary>What the platform's formatter writes for the value, under our stored names.</summary>
    internal static byte[] Formatted(object value, string? disguise = null)
    {
        var stream = new MemoryStream();
        new BinaryFormatter { Binder = new StoredNames(disguise) }.Serialize(stream, value);
        return stream.ToArray();
    }

    sealed class StoredNames(string? disguise) : SerializationBinder
    {
        /// <summary>
        /// A disguise renames whatever type is written; without one, only types in SavedItem's
        /// namespace are renamed, and the null pair leaves the formatter's own names.
        /// </summary>
        public override void BindToName(Type type, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = disguise is not null || type.Namespace == typeof(SavedItem).Namespace
                ? ("Gantrow.Game", $"TarvexPackages.Tech.Items.{disguise ?? type.Name}")
                : (null, null);

        public override Type BindToType(string assemblyName, string typeName) => throw new NotSupportedException();
    }

    [Serializable]
    sealed class Trap : IDeserializationCallback
    {
        public string id = "bait";

        public static bool Sprung { get; private set; }

        /// <summary>
        /// BinaryFormatter calls this on an object it has rebuilt, so the static flag would betray
        /// a Trap created anywhere.
        /// </summary>
        public void OnDeserialization(object? sender) => Sprung = true;
    }
}
