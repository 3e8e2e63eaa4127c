/*
 * Keeps one linked program for each combination of features asked for. Use looks the combination
 * up, has Link build it if it is new, makes it current and sends the parameters. Link puts the
 * features as defines and the shared picture.glsl in front of the vertex and fragment sources, and
 * a compile or link error ends in a StartupException with the driver's log.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lindmoor.Engine;

/// <summary>The programs made from one source in the shaders folder, each compiled when it is first needed.</summary>
/// <param name="pageUnits">The texture units of the samplers "pages[0]", "pages[1]" and so on, where it has them.</param>
internal sealed class Shaders(GL gl, string name, params int[] pageUnits)
{
    private const int ShadowMapUnit = 1;

    private readonly Dictionary<ShaderFeatures, (uint Program, int Parameters)> programs = [];

    /// <summary>Switches to the program and fills its uniform array "parameters".</summary>
    public void Use(ShaderFeatures features, params ReadOnlySpan<Vector4> parameters)
    {
        // Link throws before anything is stored, so a failed combination is not remembered.
        if (!programs.TryGetValue(features, out var known))
            programs[features] = known = Link(features);
        gl.UseProgram(known.Program);
        // The count is in vectors, not floats. If the program does not use the array, its location
        // is -1, which OpenGL ignores.
        gl.Uniform4(known.Parameters, (uint)parameters.Length, MemoryMarshal.Cast<Vector4, float>(parameters));
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(Shaders).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private (uint, int) Link(ShaderFeatures features)
    {
        // HasFlag is true for None whatever the features are, so Instanced with Textured defines
        // None, Instanced and Textured.
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => features.HasFlag(feature))
            .Select(feature => $"#define {feature}\n");
        // The version has to be the first line, and the defines come before picture.glsl so that
        // it can test for them too.
        var head = $"#version 330 core\n{string.Concat(defines)}{Source("picture.glsl")}";
        var program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, head + Source(name + ".vert"));
        Attach(program, ShaderType.FragmentShader, head + Source(name + ".frag"));
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(gl.GetProgramInfoLog(program));

        // Uniform1 writes to the current program, so it is switched to first. The sampler units
        // stay stored in the program and need no setting later.
        gl.UseProgram(program);
        gl.Uniform1(gl.GetUniformLocation(program, "shadowMap"), ShadowMapUnit);
        for (var page = 0; page < pageUnits.Length; page++)
            gl.Uniform1(gl.GetUniformLocation(program, $"pages[{page}]"), pageUnits[page]);
        return (program, gl.GetUniformLocation(program, "parameters"));
    }

    private void Attach(uint program, ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(gl.GetShaderInfoLog(shader));
        gl.AttachShader(program, shader);
        // An attached shader is only marked here, and OpenGL keeps it until the program lets go of
        // it.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// Line breaks in the log become spaces, so that the message stays on one line.
    /// </summary>
    private StartupException Refusal(string log) =>
        new($"The graphics driver refused the {name} shader: {log.ReplaceLineEndings(" ")}");
}
