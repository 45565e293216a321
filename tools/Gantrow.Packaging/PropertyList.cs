/*
 * Builds a property list's text in memory and returns it as UTF-8 bytes, which ResourceSeal both
 * saves and hands on to be signed. The public method puts the opening and closing tags around one
 * recursive walk, which picks an element by each value's runtime type. Nothing is kept between
 * calls.
 */
using System.Globalization;
using System.Text;

namespace Gantrow.Packaging;

/// <summary>A property list in the XML form that macOS writes itself: dictionaries with their keys in order, strings,
/// data, booleans and numbers, one to a line.</summary>
static class PropertyList
{
    public static byte[] Write(IReadOnlyDictionary<string, object> root)
    {
        var text = new StringBuilder("""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">

            """);
        Write(text, root, depth: 0);
        text.Append("</plist>\n");
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    /// <summary>
    /// Numbers must come as double, as a rule's weight does: an int, or a dictionary whose declared
    /// values are not object, matches no case and throws.
    /// </summary>
    static void Write(StringBuilder text, object value, int depth)
    {
        string indent = new('\t', depth);
        switch (value)
        {
            case bool truth:
                text.Append(indent).Append(truth ? "<true/>" : "<false/>").Append('\n');
                break;
            case string words:
                text.Append(indent).Append("<string>").Append(Escaped(words)).Append("</string>\n");
                break;
            case byte[] data:
                text.Append(indent).Append("<data>").Append(Convert.ToBase64String(data)).Append("</data>\n");
                break;
            case double number:
                text.Append(indent).Append("<real>").Append(number.ToString(CultureInfo.InvariantCulture)).Append("</real>\n");
                break;
            case IReadOnlyDictionary<string, object> dictionary:
                text.Append(indent).Append("<dict>\n");
                // Ordinal order keeps the bytes the same whatever order the keys were added in and
                // whatever the machine's culture.
                foreach ((string key, object item) in dictionary.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                {
                    text.Append(indent).Append("\t<key>").Append(Escaped(key)).Append("</key>\n");
                    Write(text, item, depth + 1);
                }
                text.Append(indent).Append("</dict>\n");
                break;
            default:
                throw new ArgumentException($"A property list holds no {value.GetType().Name}.");
        }
    }

    /// <summary>
    /// The ampersand goes first: replaced last, it would turn the &amp;lt; just made from a &lt;
    /// into &amp;amp;lt;.
    /// </summary>
    static string Escaped(string text) => text.Replace("&", "&amp;", StringComparison.Ordinal)
        .Replace("<", "&lt;", StringComparison.Ordinal).Replace(">", "&gt;", StringComparison.Ordinal);
}
