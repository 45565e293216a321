using System.IO;
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Gantrow.Engine.Storage;

/// <summary>A mistake in an authored table. The message starts with the file and the line.</summary>
public sealed class TableException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>A name in a table that stands for something defined elsewhere. It remembers where it was written.</summary>
public sealed record TableName(string Text, string File, long Line)
{
    /// <summary>What the name stands for; a dangling name is an error.</summary>
    public T Resolve<T>(Func<string, T?> find) where T : class => find(Text) ?? throw Error($"nothing is named \"{Text}\".");

    public TableException Error(string problem) => new($"{File}:{Line}: {problem}");

    public override string ToString() => Text;
}

/// <summary>
/// Reads YAML into classes with settable properties, named in camel case. It is strict: an unknown or repeated field,
/// or a missing <c>required</c> one, is an error. A <see cref="Color"/> is written "#RRGGBB", in quotes.
/// </summary>
public static class Table
{
    // Tables never change while the process lives, and no reader writes to them.
    [KeptAcrossBoots] static readonly Dictionary<(Assembly, string), object> Loaded = [];

    /// <summary>Reads a table embedded in an assembly, such as "Tables/Switches.yaml". Do not change the result.</summary>
    public static T Load<T>(Assembly assembly, string file) where T : class
    {
        if (!Loaded.TryGetValue((assembly, file), out object? table))
        {
            Stream stream = assembly.GetManifestResourceStream(file) ?? throw new TableException($"{file}: no such table.");
            using var reader = new StreamReader(stream);
            Loaded[(assembly, file)] = table = Parse<T>(reader, file);
        }
        return (T)table;
    }

    /// <summary>The embedded tables in a folder, in order of name.</summary>
    public static IEnumerable<string> FilesIn(Assembly assembly, string folder) => assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static T Parse<T>(TextReader text, string file) where T : class
    {
        IDeserializer reader = new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithDuplicateKeyChecking()
            .WithEnforceRequiredMembers()
            .WithTypeConverter(new ScalarConverter(file))
            .Build();
        try
        {
            return reader.Deserialize<T?>(text) ?? throw new TableException($"{file}:1: the table is empty.");
        }
        catch (YamlException exception)
        {
            throw new TableException($"{file}:{exception.Start.Line}: {exception.GetBaseException().Message}", exception);
        }
    }

    sealed class ScalarConverter(string file) : IYamlTypeConverter
    {
        public bool Accepts(Type type) => type == typeof(Color) || type == typeof(TableName);

        public object ReadYaml(IParser parser, Type type, ObjectDeserializer rootDeserializer)
        {
            Scalar scalar = parser.Consume<Scalar>();
            if (type == typeof(TableName))
                return new TableName(scalar.Value, file, scalar.Start.Line);
            return Color.TryParse(scalar.Value, out Color color)
                ? color
                : throw new YamlException(scalar.Start, scalar.End, $"\"{scalar.Value}\" is not a colour.");
        }

        public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) =>
            throw new NotSupportedException("Tables are only read.");
    }
}
