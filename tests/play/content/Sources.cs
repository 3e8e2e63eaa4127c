/*
 * Builds compilations in memory, from the game's projects on disk or from snippets of text.
 * OfTheGame reads the source files and passes them to Of, which adds the common usings and the
 * references to libraries. Nothing is emitted; the result is there to be asked about symbols and
 * operations.
 */
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Lindmoor.Play.Tests;

/// <summary>Gives source code to the compiler, to be asked about it.</summary>
internal static class Sources
{
    /// <summary>
    /// Bare text is parsed without any project file, so the global usings have to be supplied as
    /// one more source.
    /// </summary>
    private const string GlobalUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Numerics;
        global using System.Threading;
        global using System.Threading.Tasks;
        global using Lindmoor.Engine;
        """;

    private const string GameUsings = """
        global using Lindmoor.Art;
        global using Lindmoor.Widgets;
        global using static Lindmoor.Widgets.Layouts;
        """;

    private static readonly string[] projects = ["Lindmoor.Widgets", "Lindmoor.Art", "Lindmoor.Client"];

    /// <summary>
    /// The path comes from the assembly's metadata. Single throws if the entry "Sources" is absent
    /// or there twice.
    /// </summary>
    public static string Folder =>
        typeof(Sources)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == "Sources")
            .Value!;

    /// <summary>The widgets, the art and the client as one, so that a name can be followed from one into the other.</summary>
    public static Compilation OfTheGame()
    {
        var files = projects.SelectMany(project =>
            Directory.GetFiles(Path.Combine(Folder, project), "*.cs", SearchOption.AllDirectories)
        );
        return Of([GameUsings, .. files.Select(File.ReadAllText)]);
    }

    public static Compilation Of(params string[] files)
    {
        // The runtime's list of assemblies also holds the game's own. They are left out because
        // their types would otherwise exist twice, as source and as reference; only the assembly
        // of Node is put back.
        var libraries = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Where(path => !Path.GetFileName(path).StartsWith("Lindmoor", StringComparison.Ordinal))
            .Append(typeof(Node).Assembly.Location);
        return CSharpCompilation.Create(
            "Game",
            files.Append(GlobalUsings).Select(text => CSharpSyntaxTree.ParseText(text)),
            libraries.Select(path => MetadataReference.CreateFromFile(path))
        );
    }
}
