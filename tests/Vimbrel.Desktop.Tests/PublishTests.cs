using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Vimbrel.Content.Art;

namespace Vimbrel.Desktop.Tests;

public sealed class PublishTests(PublishedBuilds published) : IClassFixture<PublishedBuilds>
{
    private const int IconImage = 3;
    private const int IconGroup = 14;
    private const int VersionInformation = 16;
    private const int Manifest = 24;

    private static readonly Version Version = typeof(DesktopApp).Assembly.GetName().Version!;

    [Fact]
    public void WindowsBuildIsAWindowedProgramWithTheGamesOwnIcon()
    {
        using var reader = new PEReader(File.OpenRead(Path.Combine(published.Windows, "vimbrel.exe")));

        Assert.Equal(Subsystem.WindowsGui, reader.PEHeaders.PEHeader!.Subsystem);
        var resources = Resources(reader);
        Assert.Single(resources[IconGroup]);
        var images = resources[IconImage].Select(data => SKBitmap.Decode(data)).OrderBy(image => image.Width).ToArray();
        Assert.Equal([16, 20, 24, 32, 40, 48, 64, 128, 256], images.Select(image => image.Width));
        Assert.All(images, image => Assert.Equal(image.Width, image.Height));
        Assert.InRange(Difference(images[^1], Drawn(Pictures.Get("app-icon"), 256)), 0, 2);
        Assert.All(images, image => image.Dispose());
    }

    [Fact]
    public void WindowsBuildGivesItsNameVersionAndCopyright()
    {
        using var reader = new PEReader(File.OpenRead(Path.Combine(published.Windows, "vimbrel.exe")));
        var resources = Resources(reader);

        var (fixedVersion, strings) = VersionStrings(Assert.Single(resources[VersionInformation]));
        Assert.Equal(Version.ToString(3), fixedVersion.ToString(3));
        Assert.Equal("Vimbrel", strings["ProductName"]);
        Assert.Equal("vimbrel.exe", strings["OriginalFilename"]);
        Assert.Equal("vimbrel.exe", strings["InternalName"]);
        Assert.Equal("Vimbrel, an arcade flying game", strings["FileDescription"]);
        Assert.Matches(@"^Copyright © 20\d\d \S", strings["LegalCopyright"]);
        Assert.Contains("Vimbrel", strings["CompanyName"]);
        Assert.StartsWith(Version.ToString(3), strings["FileVersion"]);
        Assert.StartsWith(Version.ToString(3), strings["ProductVersion"]);

        var manifest = XDocument.Parse(Encoding.UTF8.GetString(Assert.Single(resources[Manifest])).TrimStart('\uFEFF'));
        XNamespace assembly = "urn:schemas-microsoft-com:asm.v1";
        var identity = manifest.Root!.Element(assembly + "assemblyIdentity")!;
        Assert.Equal("Vimbrel", identity.Attribute("name")?.Value);
        Assert.Equal($"{Version.ToString(3)}.0", identity.Attribute("version")?.Value);
        Assert.Equal("asInvoker", manifest.Descendants().Single(e => e.Name.LocalName == "requestedExecutionLevel")
            .Attribute("level")?.Value);
    }

    /// <summary>
    /// Without the system's own controls a fault's box is a plain one, without the versions of Windows named it is
    /// treated as written for older ones, and without its scaling it is blurred until the window opens.
    /// </summary>
    [Fact]
    public void WindowsBuildsManifestAsksForTheSystemsControlsItsVersionsAndSharpScaling()
    {
        using var reader = new PEReader(File.OpenRead(Path.Combine(published.Windows, "vimbrel.exe")));
        var manifest = XDocument.Parse(
            Encoding.UTF8.GetString(Assert.Single(Resources(reader)[Manifest])).TrimStart('\uFEFF'));

        XNamespace assembly = "urn:schemas-microsoft-com:asm.v1";
        var controls = manifest.Descendants(assembly + "dependentAssembly")
            .Select(dependency => dependency.Element(assembly + "assemblyIdentity")!)
            .Single(identity => identity.Attribute("name")?.Value == "Microsoft.Windows.Common-Controls");
        Assert.Equal("6.0.0.0", controls.Attribute("version")?.Value);
        Assert.Equal("6595b64144ccf1df", controls.Attribute("publicKeyToken")?.Value);
        string windows10And11 = "{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}";
        Assert.Contains(windows10And11, Named("supportedOS").Select(e => e.Attribute("Id")?.Value));
        Assert.Equal("PerMonitorV2", Assert.Single(Named("dpiAwareness")).Value);
        Assert.Equal("true/pm", Assert.Single(Named("dpiAware")).Value);

        IEnumerable<XElement> Named(string name) => manifest.Descendants().Where(e => e.Name.LocalName == name);
    }

    [Fact]
    public void MacBuildIsAnApplicationBundleThatDescribesItself()
    {
        string contents = Path.Combine(published.Mac, "Vimbrel.app", "Contents");
        Assert.Equal(["Vimbrel.app"], Directory.EnumerateFileSystemEntries(published.Mac).Select(Path.GetFileName));

        var plist = XDocument.Load(Path.Combine(contents, "Info.plist")).Root!.Element("dict")!.Elements().ToArray();
        var info = Enumerable.Range(0, plist.Length / 2).ToDictionary(
            i => plist[2 * i].Value,
            i => plist[2 * i + 1] is { Name.LocalName: "string" } text ? text.Value : plist[2 * i + 1].Name.LocalName);
        Assert.Equal("Vimbrel", info["CFBundleName"]);
        Assert.Equal("APPL", info["CFBundlePackageType"]);
        Assert.Matches(@"^[a-z]+\.[a-z]+\.[A-Za-z]+$", info["CFBundleIdentifier"]);
        Assert.Equal(Version.ToString(3), info["CFBundleShortVersionString"]);
        Assert.Equal(info["CFBundleShortVersionString"], info["CFBundleVersion"]);
        Assert.Equal("true", info["NSHighResolutionCapable"]);
        Assert.Matches(@"^1\d\.\d+$", info["LSMinimumSystemVersion"]);
        using (var windows = new PEReader(File.OpenRead(Path.Combine(published.Windows, "vimbrel.exe"))))
        {
            var (_, strings) = VersionStrings(Assert.Single(Resources(windows)[VersionInformation]));
            Assert.Equal(strings["LegalCopyright"], info["NSHumanReadableCopyright"]);
        }

        byte[] program = File.ReadAllBytes(Path.Combine(contents, "MacOS", info["CFBundleExecutable"]));
        Assert.Equal(0xFEEDFACFu, BinaryPrimitives.ReadUInt32LittleEndian(program));
        Assert.True(File.Exists(Path.Combine(contents, "MacOS", "vimbrel.dll")));
        Assert.True(File.Exists(Path.Combine(contents, "MacOS", "libSDL3.dylib")));

        byte[] icon = File.ReadAllBytes(Path.Combine(contents, "Resources", info["CFBundleIconFile"]));
        Assert.Equal("icns", System.Text.Encoding.ASCII.GetString(icon, 0, 4));
        Assert.Equal(icon.Length, BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4)));
        var largest = MacImages(icon).Single(image => image.Kind == "ic10");
        using var drawn = SKBitmap.Decode(largest.Data);
        Assert.Equal(1024, drawn.Width);
    }

    /// <summary>On the Mac's grid of icons the art keeps within 824 of 1024 pixels, centred, and leaves room.</summary>
    [Fact]
    public void MacIconKeepsTheLogoWithinTheGridOfTheMacsIcons()
    {
        string resources = Path.Combine(published.Mac, "Vimbrel.app", "Contents", "Resources");
        var images = MacImages(File.ReadAllBytes(Path.Combine(resources, "vimbrel.icns")))
            .Select(image => SKBitmap.Decode(image.Data)).ToArray();

        Assert.Equal([16, 32, 64, 128, 256, 512, 1024], images.Select(image => image.Width).Distinct().Order());
        Assert.All(images, image =>
        {
            float margin = image.Width * 100f / 1024;
            var painted = Painted(image);
            Assert.All([painted.Left, painted.Top, image.Width - painted.Right, image.Height - painted.Bottom],
                side => Assert.InRange(side, margin - 1, margin + 1));
        });

        var logo = Pictures.Get("app-icon");
        SKRect art;
        using (var filling = Drawn(logo, 1024))
        {
            art = Painted(filling);
        }

        using var onTheGrid = new SKBitmap(1024, 1024, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(onTheGrid))
        {
            canvas.Clear();
            canvas.Translate(512, 512);
            canvas.Scale(824 / Math.Max(art.Width, art.Height));
            canvas.Translate(-art.MidX, -art.MidY);
            canvas.Scale(1024 / logo.Size.X, 1024 / logo.Size.Y);
            logo.Drawing!.Invoke(canvas);
        }

        Assert.InRange(Difference(images.Single(image => image.Width == 1024), onTheGrid), 0, 2);
        Assert.All(images, image => image.Dispose());
    }

    [Fact]
    public void LinuxBuildHoldsADesktopEntryAndTheLogoAsIcons()
    {
        var entry = DesktopEntry(File.ReadAllLines(Path.Combine(published.Linux, "vimbrel.desktop")));

        Assert.Equal("Vimbrel", entry["Name"]);
        Assert.NotEmpty(entry["Comment"]);
        Assert.Equal("vimbrel", entry["Exec"]);
        Assert.Equal("false", entry["Terminal"]);
        Assert.Equal("Game;ArcadeGame;", entry["Categories"]);
        Assert.Equal("vimbrel", entry["StartupWMClass"]);
        foreach (int side in (int[])[48, 64, 128, 256, 512])
        {
            string folder = Path.Combine(published.Linux, "icons", "hicolor", $"{side}x{side}", "apps");
            using var image = SKBitmap.Decode(Path.Combine(folder, $"{entry["Icon"]}.png"));
            Assert.Equal((side, side), (image.Width, image.Height));
            Assert.InRange(Difference(image, Drawn(Pictures.Get("app-icon"), side)), 0, 2);
        }
    }

    /// <summary>
    /// The licences of what a folder bundles go with it, each in full, from the texts that the build keeps one to a
    /// component; each package that the program loads is named where its text begins. The readme is the one for the
    /// system that the folder is for.
    /// </summary>
    [Theory]
    [InlineData("linux-x64", "", "", "./vimbrel")]
    [InlineData("win-x64", "", "", "vimbrel.exe")]
    [InlineData("osx-arm64", "Vimbrel.app/Contents/Resources", "Vimbrel.app/Contents/MacOS", "Open Vimbrel.app")]
    public void EachBuildCarriesTheLicencesOfWhatItBundlesAndAReadme(
        string runtime, string notesFolder, string programFolder, string start)
    {
        string[] licences = [.. Directory.EnumerateFiles(
                Path.Combine(PublishedBuilds.RepositoryFolder(), "src", "Vimbrel.Desktop", "Notices"), "*.txt")
            .Select(File.ReadAllText)];
        Assert.NotEmpty(licences);
        string[] headings =
            [.. licences.Select(licence => licence[..licence.IndexOf("\n\n", StringComparison.Ordinal)])];
        string notes = Path.Combine(published.Of(runtime), notesFolder);

        string notices = File.ReadAllText(Path.Combine(notes, "THIRD-PARTY-NOTICES.txt"));
        Assert.All(licences, licence => Assert.Contains(licence.TrimEnd(), notices));
        using var dependencies = JsonDocument.Parse(
            File.ReadAllText(Path.Combine(published.Of(runtime), programFolder, "vimbrel.deps.json")));
        var packages = dependencies.RootElement.GetProperty("libraries").EnumerateObject()
            .Where(library => library.Value.GetProperty("type").GetString() == "package")
            .Select(library => library.Name.Split('/')[0])
            .ToArray();
        Assert.Contains("ppy.SDL3-CS", packages);
        Assert.All(packages, package => Assert.Contains(headings, heading => heading.Contains(package)));
        Assert.Contains(start, File.ReadAllText(Path.Combine(notes, "README.txt")));
    }

    /// <summary>
    /// A native library may come from a project of its own even inside a package, so each one that a folder ships is
    /// named in its notices, with or without its ending, but for the parts of the .NET runtime itself, which its
    /// notice covers as a whole.
    /// </summary>
    [Theory]
    [InlineData("linux-x64", "libSDL3.so", "libSkiaSharp.so")]
    [InlineData("win-x64", "SDL3.dll", "coreclr.dll", "Microsoft.DiaSymReader.Native.amd64.dll", "msquic.dll")]
    [InlineData("osx-arm64", "libSDL3.dylib", "libSkiaSharp.dylib")]
    public void EachBuildNamesEveryNativeLibraryThatItShips(string runtime, params string[] expected)
    {
        var runtimesOwn = new Regex(
            @"^(lib)?(coreclr|coreclrtraceptprovider|clrjit|clrgc|clrgcexp|clretwrc|hostfxr|hostpolicy"
            + @"|mscordaccore(_[\w.]+)?|mscordbi|mscorrc|createdump|System\.[\w.]+\.Native)(\.(dll|so|dylib|exe))?$");
        string root = published.Of(runtime);
        string[] native = [.. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Where(IsNative)];
        string notices = string.Concat(Directory.EnumerateFiles(root, "THIRD-PARTY-NOTICES.txt",
            SearchOption.AllDirectories).Select(File.ReadAllText));

        Assert.All(expected, name => Assert.Contains(name, native.Select(Path.GetFileName)));
        Assert.All(native.Select(Path.GetFileName).Where(name => !runtimesOwn.IsMatch(name!)),
            name => Assert.Contains(Path.GetFileNameWithoutExtension(name)!, notices));

        static bool IsNative(string file)
        {
            using var stream = File.OpenRead(file);
            Span<byte> start = stackalloc byte[4];
            if (stream.Read(start) < 4)
            {
                return false;
            }

            uint magic = BinaryPrimitives.ReadUInt32LittleEndian(start);
            if (magic is 0x464C457F or 0xFEEDFACF or 0xBEBAFECA)
            {
                return true;
            }

            stream.Position = 0;
            using var reader = new PEReader(stream);
            return start[..2].SequenceEqual("MZ"u8) && !reader.HasMetadata;
        }
    }

    /// <summary>
    /// The script sets the entry to start the program where the folder is, which may be any name at all. In the line
    /// that starts it, a path is quoted, escaped there, and escaped again as a value.
    /// </summary>
    [Fact]
    public void MenuScriptAddsTheEntryForTheProgramInItsFolderAndTheIcons()
    {
        var (folder, data) = AddToMenu("added");

        string[] published = File.ReadAllLines(Path.Combine(folder, "vimbrel.desktop"));
        string[] added = File.ReadAllLines(Path.Combine(data, "applications", "vimbrel.desktop"));
        Assert.Equal(published.Where(NotExec), added.Where(NotExec).Where(line => !line.StartsWith('#')));
        Assert.Equal([Path.Combine(folder, "vimbrel")], CommandLine(DesktopEntry(added)["Exec"]));
        foreach (string icon in Directory.EnumerateFiles(folder, "*.png", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(data, Path.GetRelativePath(folder, icon));
            Assert.Equal(File.ReadAllBytes(icon), File.ReadAllBytes(copy));
        }
    }

    [ToolFact("desktop-file-validate")]
    public void DesktopEntriesPassTheDesktopsOwnCheck()
    {
        var (folder, data) = AddToMenu("checked");

        Assert.All([Path.Combine(folder, "vimbrel.desktop"), Path.Combine(data, "applications", "vimbrel.desktop")],
            entry =>
            {
                using var check = new ChildProcess(["desktop-file-validate", entry]);
                int code = check.WaitForExit();
                Assert.True(code == 0 && check.Output.Length == 0, string.Join('\n', check.Output));
            });
    }

    /// <summary>
    /// --remove takes out the entry and the icons that the script adds, and the folders that it made for them, and
    /// nothing beside them: another program's files, an icon of a size that the folder does not hold, and a folder
    /// that was there before, even one left empty. An argument that the script does not know changes nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "--remove")]
    [InlineData(false, 0, "--remove")]
    [InlineData(true, 2, "remove")]
    [InlineData(true, 2, "--remove", "--remove")]
    [InlineData(true, 2, "--help")]
    [InlineData(false, 2, "--bogus")]
    [InlineData(false, 2, "")]
    public void MenuScriptTakesOutWhatItAddedAndRefusesWhatItDoesNotKnow(
        bool added, int code, params string[] arguments)
    {
        var (folder, home) = CopyLinuxBuild($"arguments {added} {string.Join(' ', arguments)}", "vimbrel");
        string data = Path.Combine(home, ".local", "share");
        foreach (string beside in (string[])["applications/other.desktop", "icons/hicolor/48x48/apps/other.png",
            "icons/hicolor/32x32/apps/vimbrel.png"])
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(data, beside))!);
            File.WriteAllText(Path.Combine(data, beside), beside);
        }

        Directory.CreateDirectory(Path.Combine(data, "icons", "hicolor", "64x64", "apps"));
        var untouched = Contents(home);
        if (added)
        {
            using var adding = MenuScript(folder, home, null);
            adding.WaitForSuccess();
        }

        var before = Contents(home);
        string[] made = [.. before.Keys.Where(entry => Directory.Exists(entry) && !untouched.ContainsKey(entry))];
        Assert.Equal(added ? 6 : 0, made.Length);
        using var script = MenuScript(folder, home, null, arguments);

        Assert.Equal(code, script.WaitForExit());
        var after = Contents(home);
        if (code == 2)
        {
            Assert.Equal("usage: add-to-menu.sh [--remove]", Assert.Single(script.Errors));
            Assert.Empty(script.Output);
            Assert.Equal(before, after);
            return;
        }

        string[] game = [Path.Combine(data, "applications", "vimbrel.desktop"), .. Directory
            .EnumerateFiles(Path.Combine(folder, "icons"), "*.png", SearchOption.AllDirectories)
            .Select(icon => Path.Combine(data, Path.GetRelativePath(folder, icon))), .. made];
        Assert.Empty(script.Errors);
        string[] told = added ? game : ["The game is not in the menu: there is nothing to remove."];
        Assert.Equal(told.Order(StringComparer.Ordinal), script.Output.Order(StringComparer.Ordinal));
        Assert.Equal(before.Where(file => !game.Contains(file.Key)).ToDictionary(), after);
    }

    /// <summary>
    /// In a home that has none of the folders of the menus, taking the game out again leaves none of those that the
    /// script made, also when it was added twice, as after moving the folder.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("menus/data/")]
    public void MenuScriptLeavesNoFolderThatItMade(string? data)
    {
        var (folder, home) = CopyLinuxBuild($"no folder left {data?.Length}", "vimbrel");
        string? menus = data is null ? null : Path.Combine(home, data);
        for (int run = 0; run < 2; run++)
        {
            using var adding = MenuScript(folder, home, menus);
            adding.WaitForSuccess();
        }

        using var removing = MenuScript(folder, home, menus, "--remove");
        removing.WaitForSuccess();

        Assert.Contains(home, removing.Output);
        Assert.False(Directory.Exists(home));
    }

    /// <summary>A data folder that is not given as a full path is passed over, as the game passes it over.</summary>
    [Fact]
    public void MenuScriptPassesOverADataFolderThatIsNotAFullPath()
    {
        var (folder, home) = CopyLinuxBuild("relative data", "vimbrel");
        string scratch = Path.GetDirectoryName(folder)!;

        using var script = new ChildProcess(
            ["sh", "-c", "cd \"$1\" && exec \"$2\"", "sh", scratch, Path.Combine(folder, "add-to-menu.sh")],
            new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = "menus" });
        script.WaitForSuccess();

        Assert.True(File.Exists(Path.Combine(home, ".local", "share", "applications", "vimbrel.desktop")));
        Assert.False(Directory.Exists(Path.Combine(scratch, "menus")));
    }

    /// <summary>
    /// An entry is UTF-8 text with one value to a line and no control character in a value, and GLib looks for the
    /// program at the path as the entry writes it, with each % doubled. From a folder whose path holds any of those
    /// the script adds nothing, and says why on one line, with the path as it can be shown. Each name is as printf's
    /// %b reads it, so that it may hold any bytes.
    /// </summary>
    [Theory]
    [InlineData("100% fun", "100% fun")]
    [InlineData("Two\\nlines", "Two?lines")]
    [InlineData("Ends with a newline\\n", "Ends with a newline?")]
    [InlineData("A\\ttab", "A?tab")]
    [InlineData("A bell\\a", "A bell?")]
    [InlineData("Caf\\0351 in Latin-1", "Caf\uFFFD in Latin-1")]
    [InlineData("Cut short \\0303", "Cut short \uFFFD")]
    [InlineData("Overlong \\0300\\0257", "Overlong \uFFFD\uFFFD")]
    [InlineData("Surrogate \\0355\\0240\\0200", "Surrogate \uFFFD\uFFFD\uFFFD")]
    [InlineData("Beyond Unicode \\0364\\0220\\0200\\0200", "Beyond Unicode \uFFFD\uFFFD\uFFFD\uFFFD")]
    public void MenuScriptWritesNothingForAFolderThatAnEntryCannotName(string name, string shown)
    {
        var (copy, home) = CopyLinuxBuild(name.Replace('\\', '_'), "vimbrel");
        string scratch = Path.GetDirectoryName(copy)!;

        // Removed by the shell too, since .NET could not name it to remove it.
        using var script = new ChildProcess(
            ["sh", "-c", """
                to=$(printf '%b.' "$1") && mv "$2" "${to%.}" || exit
                "${to%.}/add-to-menu.sh"
                code=$?
                rm -r "${to%.}"
                exit $code
                """, "sh", Path.Combine(scratch, name), copy],
            new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = null });

        string told = script.WaitForFailure(1);
        Assert.StartsWith("add-to-menu.sh: ", told);
        Assert.EndsWith($": {Path.Combine(scratch, shown)}", told);
        Assert.Empty(script.Output);
        Assert.False(Directory.Exists(home));
    }

    /// <summary>
    /// Copies the Linux build to a folder with every kind of character that a desktop entry escapes, but the % that
    /// the script refuses, and some that are not ASCII, and adds it to a menu.
    /// </summary>
    private (string Folder, string Data) AddToMenu(string name)
    {
        var (folder, home) = CopyLinuxBuild(name, Path.Combine("Games \\ \"100\" $HOME `date` vidéo ✈", "vimbrel"));
        string data = Path.Combine(home, "menus");
        using var script = MenuScript(folder, home, data);
        script.WaitForSuccess();
        return (folder, data);
    }

    /// <summary>The copy, and a home for the script that does not yet exist.</summary>
    private (string Folder, string Home) CopyLinuxBuild(string name, string path)
    {
        string scratch = published.Scratch(name);
        string folder = Path.Combine(scratch, path);
        foreach (string file in Directory.EnumerateFiles(published.Linux, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(folder, Path.GetRelativePath(published.Linux, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return (folder, Path.Combine(scratch, "home"));
    }

    /// <summary>The script with a home of its own, and the menus in this folder, or by default in the home.</summary>
    private static ChildProcess MenuScript(string folder, string home, string? data, params string[] arguments) => new(
        [Path.Combine(folder, "add-to-menu.sh"), .. arguments],
        new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = data });

    /// <summary>Each file and folder under this one, with the bytes of each file.</summary>
    private static Dictionary<string, string> Contents(string folder) => Directory
        .EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(entry => entry, entry => File.Exists(entry) ? Convert.ToHexString(File.ReadAllBytes(entry)) : "");

    private static bool NotExec(string line) => !line.StartsWith("Exec=", StringComparison.Ordinal);

    private static Dictionary<string, string> DesktopEntry(string[] lines)
    {
        Assert.Equal("[Desktop Entry]", lines[0]);
        return lines.Skip(1).Where(line => !line.StartsWith('#')).Select(line => line.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
    }

    /// <summary>The words of a desktop entry's Exec value: first its escapes as a value, then its quotes.</summary>
    private static List<string> CommandLine(string value)
    {
        var escapes = new Dictionary<char, char>
        {
            ['s'] = ' ', ['n'] = '\n', ['t'] = '\t', ['r'] = '\r', ['\\'] = '\\',
        };
        var text = new StringBuilder();
        for (int i = 0; i < value.Length; i++)
        {
            char unescaped = value[i];
            Assert.True(unescaped != '\\' || escapes.TryGetValue(value[++i], out unescaped), $"A stray \\ in {value}");
            text.Append(unescaped);
        }

        var words = new List<string>();
        var word = new StringBuilder();
        bool quoted = false;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '"')
            {
                quoted = !quoted;
            }
            else if (quoted && c == '\\')
            {
                Assert.Contains(text[++i], "\"`$\\");
                word.Append(text[i]);
            }
            else if (c == '%')
            {
                Assert.Equal('%', text[++i]);
                word.Append('%');
            }
            else if (c == ' ' && !quoted)
            {
                words.Add(word.ToString());
                word.Clear();
            }
            else
            {
                Assert.False(!quoted && "\t\n\"'\\><~|&;$*?#()`".Contains(c), $"{c} stands outside quotes in {value}");
                word.Append(c);
            }
        }

        Assert.False(quoted, $"A quote is left open in {value}");
        words.Add(word.ToString());
        return words;
    }

    /// <summary>The version in the file's fixed information, and its strings, of the first language.</summary>
    private static (Version Fixed, Dictionary<string, string> Strings) VersionStrings(byte[] data)
    {
        var strings = new Dictionary<string, string>();
        Version? fixedVersion = null;
        Block(0, 0);
        return (fixedVersion!, strings);

        // Each block has its length, its value's length and kind, a name, then its value and the blocks inside it.
        void Block(int at, int depth)
        {
            int length = Word(at), valueLength = Word(at + 2);
            bool text = Word(at + 4) == 1;
            int nameEnd = at + 6;
            while (Word(nameEnd) != 0)
            {
                nameEnd += 2;
            }

            string name = Encoding.Unicode.GetString(data, at + 6, nameEnd - at - 6);
            int value = Aligned(nameEnd + 2), valueEnd = value + (text ? 2 * valueLength : valueLength);
            if (depth == 0)
            {
                Assert.Equal("VS_VERSION_INFO", name);
                Assert.Equal(0xFEEF04BDu, BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(value)));
                fixedVersion = new Version(Word(value + 10), Word(value + 8), Word(value + 14), Word(value + 12));
            }
            else if (depth == 3 && text)
            {
                strings.TryAdd(name, Encoding.Unicode.GetString(data, value, valueEnd - value).TrimEnd('\0'));
            }

            for (int inner = Aligned(valueEnd); inner < at + length; inner = Aligned(inner + Word(inner)))
            {
                Block(inner, depth + 1);
            }
        }

        int Word(int at) => BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at));

        static int Aligned(int at) => (at + 3) & ~3;
    }

    /// <summary>The smallest rectangle that holds every pixel that is not wholly transparent.</summary>
    private static SKRect Painted(SKBitmap image)
    {
        var (left, top, right, bottom) = (image.Width, image.Height, 0, 0);
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                if (image.GetPixel(x, y).Alpha > 0)
                {
                    (left, top) = (Math.Min(left, x), Math.Min(top, y));
                    (right, bottom) = (Math.Max(right, x + 1), Math.Max(bottom, y + 1));
                }
            }
        }

        return new SKRect(left, top, right, bottom);
    }

    /// <summary>The data of each resource by its type, from the tree of folders that Windows reads them from.</summary>
    private static Dictionary<int, List<byte[]>> Resources(PEReader reader)
    {
        int start = reader.PEHeaders.PEHeader!.ResourceTableDirectory.RelativeVirtualAddress;
        byte[] section = [.. reader.GetSectionData(start).GetContent()];
        var found = new Dictionary<int, List<byte[]>>();
        foreach (var (type, typeAt) in Entries(0))
        {
            found[type] = [];
            foreach (var (_, nameAt) in Entries(typeAt))
            {
                foreach (var (_, dataAt) in Entries(nameAt))
                {
                    int rva = Field(dataAt);
                    found[type].Add(section[(rva - start)..(rva - start + Field(dataAt + 4))]);
                }
            }
        }

        return found;

        IEnumerable<(int Id, int At)> Entries(int directory)
        {
            int count = BinaryPrimitives.ReadUInt16LittleEndian(section.AsSpan(directory + 12))
                + BinaryPrimitives.ReadUInt16LittleEndian(section.AsSpan(directory + 14));
            return Enumerable.Range(0, count)
                .Select(i => directory + 16 + 8 * i)
                .Select(entry => (Field(entry), Field(entry + 4) & 0x7FFFFFFF));
        }

        int Field(int at) => BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(at));
    }

    private static IEnumerable<(string Kind, byte[] Data)> MacImages(byte[] icon)
    {
        for (int at = 8; at < icon.Length; at += BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(at + 4)))
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(at + 4));
            yield return (System.Text.Encoding.ASCII.GetString(icon, at, 4), icon[(at + 8)..(at + length)]);
        }
    }

    private static SKBitmap Drawn(Sprite sprite, int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(side / sprite.Size.X, side / sprite.Size.Y);
        sprite.Drawing!.Invoke(canvas);
        return bitmap;
    }

    /// <summary>The mean difference of the two pictures' channels, from 0 to 255.</summary>
    private static double Difference(SKBitmap one, SKBitmap other)
    {
        using (other)
        {
            return one.Pixels.Zip(other.Pixels).Average(pair => (Math.Abs(pair.First.Red - pair.Second.Red)
                + Math.Abs(pair.First.Green - pair.Second.Green) + Math.Abs(pair.First.Blue - pair.Second.Blue)
                + Math.Abs(pair.First.Alpha - pair.Second.Alpha)) / 4.0);
        }
    }
}
