/*
 * Reads YAML from one folder into typed objects and turns read and parse failures into a
 * ServerStartException that names the file. Load does the reading, Check and Broken let other
 * classes report wrong contents in the same form, and LoadTexts merges the files that In lists
 * into one table.
 */
using System.Diagnostics.CodeAnalysis;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Lindmoor.Server;

/// <summary>The YAML files of the data folder. Whatever is wrong with one stops the server's start.</summary>
internal sealed class DataFiles(string directory)
{
    private readonly IDeserializer yaml = new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .WithDuplicateKeyChecking()
        .WithEnforceRequiredMembers()
        .WithEnforceNullability()
        .Build();

    public static ServerStartException Broken(string file, string problem, Exception? cause = null) =>
        new($"The data file {file} is broken: {problem}", cause);

    /// <summary>
    /// The attribute tells the compiler that the condition holds after the call, so a value checked
    /// for null here can be used without a further test.
    /// </summary>
    public static void Check([DoesNotReturnIf(false)] bool condition, string file, string problem)
    {
        if (!condition)
            throw Broken(file, problem);
    }

    /// <summary>Reads a file into classes with init properties, whose names it spells in camel case.</summary>
    public T Load<T>(string file)
    {
        try
        {
            // An empty file deserializes to null, which is reported here rather than handed to the
            // caller.
            return yaml.Deserialize<T>(File.ReadAllText(Path.Combine(directory, file)))
                ?? throw Broken(file, "it is empty");
        }
        catch (YamlException cause)
        {
            // The innermost exception's message is taken, as YamlDotNet wraps the actual cause.
            throw Broken(file, $"line {cause.Start.Line}: {cause.GetBaseException().Message}", cause);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw Broken(file, cause.Message, cause);
        }
    }

    public byte[] LoadBytes(string file) => File.ReadAllBytes(Path.Combine(directory, file));

    /// <summary>The files of a subfolder, named as <see cref="Load"/> takes them.</summary>
    public IEnumerable<string> In(string folder, string pattern)
    {
        var path = Path.Combine(directory, folder);
        // The ordinal order does not depend on the file system or the culture. A missing folder
        // gives no files instead of an error.
        return Directory.Exists(path)
            ? Directory
                .GetFiles(path, pattern)
                .Select(file => $"{folder}/{Path.GetFileName(file)}")
                .Order(StringComparer.Ordinal)
            : [];
    }

    public TextTable LoadTexts()
    {
        var texts = new TextTable();
        foreach (var file in In("texts", "*.yaml"))
        {
            // Duplicate keys are refused only within one file; across files, the later one in
            // ordinal order wins.
            foreach (var (key, text) in Load<Dictionary<string, string?>>(file))
                texts[key] = text ?? throw Broken(file, $"{key} has no text");
        }
        return texts;
    }
}
