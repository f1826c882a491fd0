using System.Xml;
using Svg.Skia;
using Vimbrel.PictureCompiler;

// Turns each SVG file below a folder into a recorded Skia picture. Reading SVG in the game itself would cost it a fifth
// of a second at every start, and many megabytes. With "icon", it draws one SVG file as the icon file that a desktop
// shows for the program, or as a PNG image of the side given. With "resources", it puts a Windows icon, a manifest and
// the version information into one file of resources for the compiler.
if (args is ["icon", var picture, var iconFile])
{
    return AppIcon.Write(picture, iconFile);
}

if (args is ["icon", var image, var pngFile, var given] && int.TryParse(given, out int side) && side > 0)
{
    return AppIcon.Write(image, pngFile, side);
}

if (args is ["resources", var windowsIcon, var manifest, var version, var resourceFile])
{
    return WindowsResources.Write(windowsIcon, manifest, version, resourceFile);
}

if (args is not [var sourceFolder, var targetFolder])
{
    Console.Error.WriteLine("usage: Vimbrel.PictureCompiler SOURCE_FOLDER TARGET_FOLDER");
    Console.Error.WriteLine("       Vimbrel.PictureCompiler icon SVG_FILE TARGET_FILE.ico|TARGET_FILE.icns");
    Console.Error.WriteLine("       Vimbrel.PictureCompiler icon SVG_FILE TARGET_FILE.png SIDE");
    Console.Error.WriteLine("       Vimbrel.PictureCompiler resources ICON.ico MANIFEST VERSION_LINES TARGET_FILE.res");
    return 2;
}

Directory.CreateDirectory(targetFolder);
foreach (string file in Directory.EnumerateFiles(sourceFolder, "*.svg", SearchOption.AllDirectories))
{
    try
    {
        using var svg = SKSvg.CreateFromFile(file);
        using var recording = (svg.Picture ?? throw new XmlException("It holds no picture.")).Serialize();
        string target = Path.Combine(targetFolder, $"{Path.GetFileNameWithoutExtension(file)}.skp");
        File.WriteAllBytes(target, recording.AsSpan());
    }
    catch (XmlException fault)
    {
        Console.Error.WriteLine($"{file}: error: {fault.Message}");
        return 1;
    }
}

return 0;
