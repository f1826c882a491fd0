using System.Text;

namespace Vimbrel.Desktop.Launch;

/// <summary>
/// Text on its way to another writer, without the spaces at the ends of its lines: the parser pads the help's columns,
/// and leaves the padding behind where it wraps a line. A space waits until something other than a line's end follows.
/// </summary>
internal sealed class TrimmedLines(TextWriter inner) : TextWriter
{
    private int heldSpaces;

    public override Encoding Encoding => inner.Encoding;

    public override void Write(char value) => Write(new ReadOnlySpan<char>(in value));

    public override void Write(string? value) => Write(value.AsSpan());

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    public override void Write(ReadOnlySpan<char> text)
    {
        while (text.Length > 0)
        {
            int spaces = text.IndexOfAnyExcept(' ') is var end and >= 0 ? end : text.Length;
            heldSpaces += spaces;
            text = text[spaces..];
            if (text.Length == 0)
            {
                return;
            }

            if (text[0] is not ('\n' or '\r'))
            {
                inner.Write(new string(' ', heldSpaces));
            }

            heldSpaces = 0;
            int word = text.IndexOf(' ') is var space and >= 0 ? space : text.Length;
            inner.Write(text[..word]);
            text = text[word..];
        }
    }

    public override void Flush() => inner.Flush();
}
