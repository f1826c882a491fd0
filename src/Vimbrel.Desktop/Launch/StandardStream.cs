using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Vimbrel.Desktop.Launch;

/// <summary>
/// Standard output or standard error, as every line of the program reaches them. The lines go out on a thread of the
/// stream's own, so that a console that is not read (a launcher that reads its pipe only at the end, a terminal held
/// with Ctrl+S) never holds up the game: what does not fit in the queue is dropped, and counted. A stream that a
/// launcher has made not to block waits for room all the same, as any other does. A stream that fails once (a full
/// disk, a closed stream, a pipe that nobody reads any more) is left alone for the rest of the run. The log file keeps
/// the lines all the same.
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
    private const int LinuxWouldBlock = 11, BsdWouldBlock = 35;
    private const short RoomToWrite = 4;

    private const nuint LinuxGetWindowSize = 0x5413;
    private const int UsualColumns = 80;

    /// <summary>
    /// How many characters wait for a console that is slow to take them: far more than a burst of lines, such as the
    /// help or a stack, and far less than a run that warns without end.
    /// </summary>
    private const int QueueCapacity = 1 << 16;

    /// <summary>How long the program waits at its end for the lines still on their way.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How long the writer takes the word of <c>poll</c> that a stream has no room, before it tries the stream again:
    /// as a blocking stream would, it writes as soon as there is room, however long that takes.
    /// </summary>
    private static readonly TimeSpan RoomCheck = TimeSpan.FromMilliseconds(250);

    private static readonly nint WriteCall = Find("write");
    private static readonly nint FlagsCall = Find("fcntl");
    private static readonly nint ControlCall = Find("ioctl");
    private static readonly nint TerminalCall = Find("isatty");
    private static readonly nint PollCall = Find("poll");

    /// <summary>When the wait at the end is over, on the clock of <see cref="Environment.TickCount64"/>.</summary>
    private static long finished;

    // Not a Lock: the writer waits on it for lines, and the end of the run for the writer.
    private readonly object gate = new();
    private readonly int descriptor;
    private readonly StringBuilder pending = new();
    private readonly Queue<string> queue = [];
    private int queuedCharacters;
    private int queuedLines;
    private int droppedLines;
    private Thread? writer;
    private bool isBroken;

    /// <summary>Only a test makes one on a descriptor of its own.</summary>
    internal StandardStream(int descriptor, string name)
    {
        this.descriptor = descriptor;
        Name = name;
        isBroken = !IsInherited(descriptor);
    }

    public static StandardStream Output { get; } = new(OutputDescriptor, "standard output");

    public static StandardStream Error { get; } = new(ErrorDescriptor, "standard error");

    public string Name { get; }

    /// <summary>
    /// How many of the lines written have not reached the stream: dropped, or still on their way. The end of the run
    /// counts them once it has given them their moment.
    /// </summary>
    public int LostLines
    {
        get
        {
            lock (gate)
            {
                return droppedLines + queuedLines;
            }
        }
    }

    public override Encoding Encoding { get; } = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private static int WouldBlock => OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock;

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

        lock (gate)
        {
            if (isBroken || TerminalCall == 0 || ((delegate* unmanaged<int, int>)TerminalCall)(descriptor) != 1)
            {
                return null;
            }
        }

        // Only on Linux: on ARM Macs a call of a variable count of arguments passes them another way.
        var size = stackalloc ushort[4];
        return OperatingSystem.IsLinux() && ControlCall != 0
            && ((delegate* unmanaged<int, nuint, ushort*, int>)ControlCall)(descriptor, LinuxGetWindowSize, size) == 0
            && size[1] > 0
                ? size[1]
                : GivenColumns();
    }

    /// <summary>
    /// Gives the lines still on their way a moment to go out, both streams together, and no more: the program must end
    /// even where nobody reads its console. The moment is one for the whole end, however often this is called.
    /// </summary>
    public static void Finish()
    {
        _ = Interlocked.CompareExchange(ref finished, Environment.TickCount64 + (long)Patience.TotalMilliseconds, 0);
        Output.Drain(finished);
        Error.Drain(finished);
    }

    /// <summary>
    /// Waits until the lines written so far have gone out or are lost with the stream, or until the time given on the
    /// clock of <see cref="Environment.TickCount64"/>.
    /// </summary>
    internal void Drain(long end)
    {
        lock (gate)
        {
            Send();
            for (long left; queue.Count > 0 && (left = end - Environment.TickCount64) > 0;)
            {
                Monitor.Wait(gate, TimeSpan.FromMilliseconds(left));
            }
        }
    }

    public override void Write(char value) => Write(new ReadOnlySpan<char>(in value));

    public override void Write(string? value) => Write(value.AsSpan());

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    /// <summary>
    /// Whole lines go out as they are completed; the rest waits for its end of line, or a flush, but no more of it
    /// than the queue holds: a text that never ends its line would otherwise grow without end.
    /// </summary>
    public override void Write(ReadOnlySpan<char> text)
    {
        lock (gate)
        {
            pending.Append(text);
            if (text.Contains('\n') || pending.Length > QueueCapacity)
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

    /// <summary>
    /// A text ends in its line's end, but for the last of the run, which a flush may send without, and a piece of a line
    /// too long to wait for its end, which counts as a line of its own.
    /// </summary>
    private static int CountLines(string text) => Math.Max(1, text.AsSpan().Count('\n'));

    /// <summary>Hands the lines to the writer, or drops them where it is behind by a whole queue.</summary>
    private void Send()
    {
        if (pending.Length == 0)
        {
            return;
        }

        string text = pending.ToString();
        pending.Clear();
        int lines = CountLines(text);

        // A text too long for the queue still goes, alone.
        if (isBroken || (queue.Count > 0 && queuedCharacters + text.Length > QueueCapacity))
        {
            droppedLines += lines;
            return;
        }

        queue.Enqueue(text);
        queuedCharacters += text.Length;
        queuedLines += lines;
        if (writer is null)
        {
            writer = new Thread(Deliver) { IsBackground = true, Name = $"Writer of {Name}" };
            writer.Start();
        }

        Monitor.PulseAll(gate);
    }

    /// <summary>The writer's loop. A text leaves the queue only once it is written, or lost with the stream.</summary>
    private void Deliver()
    {
        while (true)
        {
            string text;
            lock (gate)
            {
                while (queue.Count == 0)
                {
                    Monitor.Wait(gate);
                }

                text = queue.Peek();
            }

            bool isWritten = Put(text);
            int lines = CountLines(text);
            lock (gate)
            {
                queue.Dequeue();
                queuedCharacters -= text.Length;
                queuedLines -= lines;
                if (!isWritten)
                {
                    isBroken = true;
                    droppedLines += lines + queuedLines;
                    queue.Clear();
                    queuedCharacters = 0;
                    queuedLines = 0;
                }

                Monitor.PulseAll(gate);
                if (isBroken)
                {
                    return;
                }
            }
        }
    }

    private bool Put(string text)
    {
        try
        {
            return WritesDirectly
                ? WriteAll(Encoding.GetBytes(text))
                : WriteToConsole(descriptor == OutputDescriptor ? Console.Out : Console.Error, text);
        }
        catch (Exception)
        {
            // Whatever a broken stream throws, the game goes on without it.
            return false;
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
                    continue;
                }

                int error = written < 0 ? Marshal.GetLastSystemError() : 0;
                if (error != Interrupted && !(error == WouldBlock && WaitForRoom()))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// For a stream that does not block, which a launcher may hand down, and which says that it is full where another
    /// would wait. Only a stream that cannot even be waited for has failed.
    /// </summary>
    private bool WaitForRoom()
    {
        if (PollCall == 0)
        {
            return false;
        }

        // The layout of struct pollfd: the descriptor, the events wanted, the events that came.
        var watched = stackalloc short[4];
        *(int*)watched = descriptor;
        watched[2] = RoomToWrite;
        int ready = ((delegate* unmanaged<short*, nuint, int, int>)PollCall)(
            watched, 1, (int)RoomCheck.TotalMilliseconds);
        return ready >= 0 || Marshal.GetLastSystemError() == Interrupted;
    }

    /// <summary>The console throws where it fails.</summary>
    private static bool WriteToConsole(TextWriter console, string text)
    {
        console.Write(text);
        console.Flush();
        return true;
    }
}
