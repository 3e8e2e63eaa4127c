/*
 * Registers, under the library's structure type, a factory that builds the model and a
 * BuildingLibrary with its decorations.
 */
namespace Lindmoor.Client;

/// <summary>Makes the library from its model.</summary>
internal static class LibraryTemplates
{
    /// <summary>
    /// Entry 0 of Decorations belongs to star level 1. Each part is looked up by its name with the
    /// level appended, so the model's part names must end in 1 to 3.
    /// </summary>
    public static void Add() => Structures.Add(StructureTypes.Library, () =>
        {
            var model = Model.Of(Art.Library.Describe).Build("Library");
            return StructureTemplate.Make(
                model,
                new BuildingLibrary
                {
                    Decorations =
                    [
                        .. Enumerable
                            .Range(1, LibraryManager.Levels)
                            .Select(level => Art.Library.Decorations.Select(name => model[name + level]).ToList()),
                    ],
                }
            );
        });
}
