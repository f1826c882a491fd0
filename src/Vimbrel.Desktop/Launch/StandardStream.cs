using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Vimbrel.Desktop.Launch;

/// <summary>
/// Standard output or standard error, as every line of the program reaches them. A stream that fails once (a full
/// disk, a closed stream, a pipe that nobody reads any more) is left alone for the rest of the run: the game never
/// stops for it, and the log file keeps the lines all the same.
/// </summary>
/// <remarks>
/// On Linux and macOS the lines go straight to the C library's <c>write</c>. The runtime's console would switch a
/// terminal's keypad to another mode on its first line and never switch it back; and a stream of .NET's own keeps an
/// offset of its own in a file, so that output and error sent to the same file would write over each other.
/// </remarks>
internal sealed unsafe class StandardStream : TextWriter
{
    private const int OutputDescriptor = 1;
    private const int ErrorDescriptor = 2;

    // The same on Linux and on macOS.
    private const int GetDescriptorFlags = 1;
    private const int CloseOnExec = 1;
    private const int Interrupted = 4;

    private const nuint LinuxGetWindowSize = 0x5413;
    private const int UsualColumns = 80;

    private static readonly nint WriteCall = Find("write");
    private static readonly nint FlagsCall = Find("fcntl");
    private static readonly nint ControlCall = Find("ioctl");
    private static readonly nint TerminalCall = Find("isatty");

    private readonly Lock gate = new();
    private readonly int descriptor;
    private readonly StringBuilder pending = new();
    private bool isBroken;

    private StandardStream(int descriptor)
    {
        this.descriptor = descriptor;
        isBroken = !IsInherited(descriptor);
    }

    public static StandardStream Output { get; } = new(OutputDescriptor);

    public static StandardStream Error { get; } = new(ErrorDescriptor);

    public override Encoding Encoding { get; } = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Where the C library is at hand. On Windows the console is what works, with its parent's.</summary>
    private static bool WritesDirectly => WriteCall != 0 && FlagsCall != 0;

    /// <summary>
    /// How many columns the terminal has that this stream shows on, or null where it is no terminal. Only the C
    /// library is asked: the runtime's console would set the terminal's keypad to find out.
    /// </summary>
    public int? TerminalColumns()
    {
        if (!WritesDirectly)
        {
            try
            {
                return OperatingSystem.IsWindows() && descriptor == OutputDescriptor && !Console.IsOutputRedirected
                    ? Console.WindowWidth
                    : null;
            }
            catch (IOException)
            {
                return null;
            }
        }

        if (isBroken || TerminalCall == 0 || ((delegate* unmanaged<int, int>)TerminalCall)(descriptor) != 1)
        {
            return null;
        }

        // Only on Linux: on ARM Macs a call of a variable count of arguments passes them another way.
        var size = stackalloc ushort[4];
        return OperatingSystem.IsLinux() && ControlCall != 0
            && ((delegate* unmanaged<int, nuint, ushort*, int>)ControlCall)(descriptor, LinuxGetWindowSize, size) == 0
            && size[1] > 0
                ? size[1]
                : GivenColumns();
    }

    public override void Write(char value) => Write(new ReadOnlySpan<char>(in value));

    public override void Write(string? value) => Write(value.AsSpan());

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    /// <summary>Whole lines go out as they are completed; the rest waits for its end of line, or a flush.</summary>
    public override void Write(ReadOnlySpan<char> text)
    {
        lock (gate)
        {
            pending.Append(text);
            if (text.Contains('\n'))
            {
                Send();
            }
        }
    }

    public override void WriteLine(string? value)
    {
        lock (gate)
        {
            pending.Append(value).Append(CoreNewLine);
            Send();
        }
    }

    public override void Flush()
    {
        lock (gate)
        {
            Send();
        }
    }

    /// <summary>
    /// A closed stream's number may have gone to a file or pipe that the runtime opened for itself before the game
    /// began, and writing there would feed that instead. All that the runtime opens is closed when another program is
    /// run, and a stream that the process was given by its parent never is.
    /// </summary>
    private static bool IsInherited(int descriptor)
    {
        if (!WritesDirectly)
        {
            return true;
        }

        // It takes a variable count of arguments, but asked for the flags it reads no third, so two will do.
        int flags = ((delegate* unmanaged<int, int, int>)FlagsCall)(descriptor, GetDescriptorFlags);
        return flags >= 0 && (flags & CloseOnExec) == 0;
    }

    private static nint Find(string name) => !OperatingSystem.IsWindows()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint call) ? call : 0;

    /// <summary>What the shell says of the terminal's width where the terminal does not tell.</summary>
    private static int GivenColumns() => int.TryParse(
        Environment.GetEnvironmentVariable("COLUMNS"), NumberStyles.None, CultureInfo.InvariantCulture,
        out int columns) && columns > 0
            ? columns
            : UsualColumns;

    private void Send()
    {
        if (pending.Length == 0)
        {
            return;
        }

        string text = pending.ToString();
        pending.Clear();
        if (isBroken)
        {
            return;
        }

        try
        {
            isBroken = !(WritesDirectly
                ? WriteAll(Encoding.GetBytes(text))
                : WriteToConsole(descriptor == OutputDescriptor ? Console.Out : Console.Error, text));
        }
        catch (Exception)
        {
            // Whatever a broken stream throws, the game goes on without it.
            isBroken = true;
        }
    }

    private bool WriteAll(ReadOnlySpan<byte> bytes)
    {
        fixed (byte* start = bytes)
        {
            for (int done = 0; done < bytes.Length;)
            {
                nint written = ((delegate* unmanaged<int, byte*, nuint, nint>)WriteCall)(
                    descriptor, start + done, (nuint)(bytes.Length - done));
                if (written > 0)
                {
                    done += (int)written;
                }
                else if (written == 0 || Marshal.GetLastSystemError() != Interrupted)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>The console throws where it fails.</summary>
    private static bool WriteToConsole(TextWriter console, string text)
    {
        console.Write(text);
        console.Flush();
        return true;
    }
}
