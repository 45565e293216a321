using System.Formats.Nrbf;
using System.IO;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Gantrow.Game.Economy;

/// <summary>Reads one MS-NRBF value. A type name in the file is only ever compared with our list, never loaded.</summary>
static class SaveReader
{
    /// <summary>Damaged input makes the decoder throw exceptions of many types.</summary>
    public static object Decode(byte[] content) => NrbfDecoder.Decode(new MemoryStream(content)) switch
    {
        PrimitiveTypeRecord { Value: int or bool or float or double or string } plain => plain.Value,
        ClassRecord record when SavedRecords.Named(record.TypeName.FullName) is { } type => Build(type, record),
        _ => throw new SerializationException("The file holds a kind of value that the game does not save."),
    };

    static object Build(Type type, ClassRecord record)
    {
        object saved = RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo field in SavedRecords.FieldsOf(type))
        {
            if (!record.HasMember(field.Name))
                throw new SerializationException($"{type.Name} lacks its field {field.Name}.");
            object? value = record.GetRawValue(field.Name);
            if ((value?.GetType() ?? typeof(string)) != field.FieldType)
                throw new SerializationException($"{type.Name}.{field.Name} holds the wrong kind of value.");
            field.SetValue(saved, value);
        }
        return saved;
    }
}
