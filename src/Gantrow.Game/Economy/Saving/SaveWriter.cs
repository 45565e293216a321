/*
 * Turns one value into a complete NRBF stream: header, root object, end mark. Encode is the way
 * in; WriteStream picks one of three shapes by the value's runtime type, and each starts its
 * records through Begin. Names, fields and their order come from SavedRecords, which SaveReader
 * also uses, so both sides agree on what a record looks like.
 */
using System.Formats.Nrbf;
using System.IO;
using System.Runtime.Serialization;

namespace Gantrow.Game.Economy;

/// <summary>Writes one value in the MS-NRBF format: a text, a boxed number or flag, or a flat saved record.</summary>
sealed class SaveWriter(BinaryWriter output)
{
    const string LibraryName = "Gantrow.Game";
    const int RootId = 1, LibraryId = 2;
    const byte PrimitiveMember = 0, StringMember = 1;

    /// <summary>
    /// The last object id given out. The root has 1 and the library 2, so the first text inside a
    /// record gets 3. Ids must not repeat within a stream, hence one writer per stream.
    /// </summary>
    int lastId = LibraryId;

    /// <exception cref="SerializationException">The store does not keep this kind of value.</exception>
    public static byte[] Encode(object value)
    {
        var buffer = new MemoryStream();
        using (var output = new BinaryWriter(buffer))
            new SaveWriter(output).WriteStream(value);
        // Taken after the using block, whose end flushes the writer; a closed MemoryStream still
        // gives up its bytes.
        return buffer.ToArray();
    }

    /// <summary>
    /// An enum is looked up as null, which has a type code of its own and so ends in the exception.
    /// Looked up as itself, it would pass for its underlying number.
    /// </summary>
    static byte PrimitiveCode(Type type) => Type.GetTypeCode(type.IsEnum ? null : type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Double => 6,
        TypeCode.Int32 => 8,
        TypeCode.Single => 11,
        _ => throw new SerializationException($"A {type.Name} cannot be saved."),
    };

    void WriteStream(object value)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);

        Type type = value.GetType();
        if (value is string text)
            WriteString(RootId, text);
        else if (SavedRecords.Contains(type))
            WriteRecord(type, value);
        else
            WriteBoxed(type, value);

        Begin(SerializationRecordType.MessageEnd);
    }

    /// <summary>
    /// A boxed number is stored as its system class with the single member m_value. WriteLayout
    /// comes first and throws for an unsupported type; WriteMember would pass over such a value in
    /// silence.
    /// </summary>
    void WriteBoxed(Type type, object value)
    {
        Begin(SerializationRecordType.SystemClassWithMembersAndTypes, RootId);
        WriteLayout(type.FullName!, [("m_value", type)]);
        WriteMember(value);
    }

    void WriteRecord(Type type, object record)
    {
        var fields = SavedRecords.FieldsOf(type).ToList();
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(LibraryName);
        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        WriteLayout(SavedRecords.StoredName(type), fields.ConvertAll(field => (field.Name, field.FieldType)));
        output.Write(LibraryId);
        fields.ForEach(field => WriteMember(field.GetValue(record)));
    }

    /// <summary>
    /// Writes the count, then every name, then every kind, then a type code for the primitives
    /// alone. SavedBundle gives 2, currentAmount, id, then kinds 0 and 1, then the one code 8. The
    /// values must follow in the same order.
    /// </summary>
    void WriteLayout(string typeName, List<(string Name, Type Type)> members)
    {
        output.Write(typeName);
        output.Write(members.Count);
        members.ForEach(member => output.Write(member.Name));
        members.ForEach(member => output.Write(member.Type == typeof(string) ? StringMember : PrimitiveMember));
        foreach ((_, Type type) in members.Where(member => member.Type != typeof(string)))
            output.Write(PrimitiveCode(type));
    }

    void WriteMember(object? value)
    {
        switch (value)
        {
            case null: Begin(SerializationRecordType.ObjectNull); break;
            case string text: WriteString(++lastId, text); break;
            case bool flag: output.Write(flag); break;
            case int whole: output.Write(whole); break;
            case float single: output.Write(single); break;
            case double number: output.Write(number); break;
        }
    }

    // Through the encoder, which replaces half a surrogate pair where the writer would throw.
    void WriteString(int id, string text)
    {
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(text);
        Begin(SerializationRecordType.BinaryObjectString, id);
        // The length counts bytes, not characters: "é" is one character but gives 2.
        output.Write7BitEncodedInt(bytes.Length);
        output.Write(bytes);
    }

    void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (int number in numbers)
            output.Write(number);
    }
}
