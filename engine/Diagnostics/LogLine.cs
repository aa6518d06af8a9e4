using System.Buffers;
using System.Text;

namespace Qel.Engine;

/// <summary>
/// Makes the text of a log entry one line that a file or a terminal shows as it is: line breaks, terminal escapes and every
/// other control character are written out as escapes such as <c>\n</c> and <c>\u001b</c>.
/// </summary>
public static class LogLine
{
    private static readonly SearchValues<char> Unsafe = SearchValues.Create(
        [.. Enumerable.Range(0, 0xa0).Where(code => char.IsControl((char)code)).Select(code => (char)code), '\u2028', '\u2029']);

    public static string Escape(string text)
    {
        var next = text.AsSpan().IndexOfAny(Unsafe);
        if (next < 0) return text;

        var line = new StringBuilder(text.Length + 16);
        var rest = text.AsSpan();
        while (next >= 0)
        {
            line.Append(rest[..next]);
            line.Append(rest[next] switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                var other => $@"\u{(int)other:x4}",
            });
            rest = rest[(next + 1)..];
            next = rest.IndexOfAny(Unsafe);
        }

        return line.Append(rest).ToString();
    }
}
