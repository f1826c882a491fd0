/*
 * Compiles and links a shader program from embedded resources, choosing the variant by
 * preprocessor switches. Build puts one header before both stages, and any compile or link failure
 * ends in a HostException that carries the driver's log.
 */
using Silk.NET.OpenGL;

namespace Vimbrel.Desktop.Drawing;

/// <summary>
/// Builds a variant of one of the programs in the Shaders folder. Its shared file precedes both stages.
/// </summary>
internal static class ShaderProgram
{
    public static uint Build(GL gl, string name, params string[] switches)
    {
        // The version must come first in GLSL. The switches precede the shared file so that it can
        // test them, and the line reset makes the driver's messages count from the start of the
        // stage's own file. The shared file has to end with a line break, or the reset would join
        // its last line.
        string header = $"#version 330 core\n{string.Concat(switches.Select(word => $"#define {word}\n"))}"
            + $"{Read($"{name}.shared")}#line 1\n";
        uint program = gl.CreateProgram();
        Attach(gl, program, ShaderType.VertexShader, header, $"{name}.vertex");
        Attach(gl, program, ShaderType.FragmentShader, header, $"{name}.fragment");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new HostException($"The graphics driver refused the {name} shaders: {gl.GetProgramInfoLog(program)}");
        }

        return program;
    }

    private static string Read(string file)
    {
        var assembly = typeof(ShaderProgram).Assembly;
        using var source = new StreamReader(assembly.GetManifestResourceStream($"Shaders/{file}")!);
        return source.ReadToEnd();
    }

    private static void Attach(GL gl, uint program, ShaderType type, string header, string file)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new HostException($"The graphics driver refused the {file} shader: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(program, shader);
        // The driver keeps a deleted shader for as long as it is attached to a program.
        gl.DeleteShader(shader);
    }
}
