/*
 * Finds one font by its file name and returns a copy of its bytes. Read opens the embedded
 * assembly as plain data, steps past the length that precedes the resource, and goes through the
 * archive's list of files until a name matches. Nothing is kept, so each call searches anew.
 */
using System.Reflection.PortableExecutable;

namespace Lindmoor.Widgets;

/// <summary>Takes font files out of the embedded package, an assembly whose one resource is a small archive.</summary>
public static class FontPackage
{
    public static byte[] Read(string fileName)
    {
        using var package = new PEReader(typeof(FontPackage).Assembly.GetManifestResourceStream("FontPackage")!);
        var resources = package.PEHeaders.CorHeader!.ResourcesDirectory;
        var archive = package
            .GetSectionData(resources.RelativeVirtualAddress)
            .GetReader(sizeof(int), resources.Size - sizeof(int));

        // The first number counts the bytes from its own end to the files.
        var filesStart = archive.ReadInt32() + sizeof(int);
        _ = archive.ReadInt32(); // The format's version.
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var path = archive.ReadUTF8(archive.ReadByte());
            // Both are read before the name is checked, so that the reader stands at the next
            // entry.
            var (offset, size) = (archive.ReadInt32(), archive.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;

            archive.Offset = filesStart + offset;
            return archive.ReadBytes(size);
        }
        throw new FileNotFoundException("The font package lacks a file.", fileName);
    }
}
