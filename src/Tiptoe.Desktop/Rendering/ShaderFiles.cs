/*
 * Builds shaders from asset files, putting the version line and the requested defines before each
 * source and pasting included files in place.
 */
using Raylib_cs;

namespace Tiptoe.Desktop.Rendering;

/// <summary>Compiles the files in the assets' "shaders" folder.</summary>
internal static class ShaderFiles
{
    /// <param name="vertex">With none, Raylib's own is used.</param>
    public static Shader Compile(string? vertex, string fragment, params IEnumerable<string> defines)
    {
        var header = $"#version 330\n{string.Concat(defines.Select(name => $"#define {name}\n"))}";
        var shader = Raylib.LoadShaderFromMemory(vertex == null ? null : header + Read(vertex), header + Read(fragment));
        // Raylib may hand back its default shader when compiling fails, so validity alone does not
        // prove success.
        return Raylib.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault()
            ? shader
            : throw new InvalidDataException($"shaders/{fragment} does not compile");
    }

    /// <summary>
    /// Splitting an include line at its quotes gives the directive, the file name and an empty
    /// rest; that file is read the same way, so includes can nest.
    /// </summary>
    private static string Read(string name) => string.Join('\n', File
        .ReadLines(Path.Combine(AssetLibrary.FindDefaultFolder(), "shaders", name))
        .Select(line => line.Split('"') is ["#include ", var included, _] ? Read(included) : line));
}
