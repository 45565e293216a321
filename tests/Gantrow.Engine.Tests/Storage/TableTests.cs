/*
 * Checks that a mistake in YAML rows ends in a TableException whose message opens with the source
 * name and line, whether it is met while parsing or later, while a name is resolved.
 */
using System.IO;

namespace Gantrow.Engine.Tests;

public class TableTests
{
    [Theory]
    [InlineData("- { next: b, tint: '#fff' }\n- { next: b, size: 3 }", "rows.yaml:2:")]
    [InlineData("- { next: b }\n\n- { next: b, tint: red }", "rows.yaml:3:")]
    [InlineData("- { next: b }\n- { tint: '#fff' }", "rows.yaml:2:")]
    [InlineData("- { next: b }\n- { next: nobody }", "rows.yaml:2: nothing is named \"nobody\"")]
    public void A_mistake_is_reported_with_its_file_and_line(string yaml, string expected)
    {
        var error = Assert.Throws<TableException>(() => Table.Parse<List<Row>>(new StringReader(yaml), "rows.yaml")
            .ForEach(row => row.Next.Resolve(name => name == "b" ? name : null)));
        Assert.StartsWith(expected, error.Message);
    }

    sealed class Row
    {
        public required TableName Next { get; init; }
        public Color Tint { get; init; }
    }
}
