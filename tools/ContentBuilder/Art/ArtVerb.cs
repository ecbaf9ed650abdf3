/*
 * Defines the command that bakes art, and does its work. Build picks the names, makes each atlas
 * from SVG sheets or the text font, turns the atlases into files and writes them to the art folder
 * under the output. Contact sheets come from the same atlases, but go to a folder of their own.
 */
using System.CommandLine;

namespace LanternPairs.ContentBuilder.Art;

public static class ArtVerb
{
    private const string Folder = "art";

    public static Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "Rebuild only these atlases.",
            AllowMultipleArgumentsPerToken = true,
        };
        var contact = new Option<string>("--contact") { Description = "Also write labelled contact sheets to this folder." };
        var command = new Command("art", "Bakes the SVG sheets and the text font into atlases.") { only, contact };
        command.SetAction(line => Build(Folders.From(line), line.GetValue(only) ?? [], line.GetValue(contact)));
        return command;
    }

    /// <param name="only">The atlases to build; none means all.</param>
    public static void Build(Folders folders, IReadOnlyList<string> only, string? contactFolder = null)
    {
        var sources = new ArtSources(Path.Combine(folders.Source, Folder));
        // A name given twice is built once, as both copies would write the same files.
        List<string> names = only.Count > 0 ? [.. only.Distinct()] : [.. sources.AtlasNames, .. TextFont.AtlasNames];
        var atlases = names.MapInParallel(name =>
            TextFont.AtlasNames.Contains(name) ? TextFont.Build(name) : sources.Build(name));
        // Atlas.Files is lazy; ToList makes the slow PNG encoding happen inside the parallel step.
        var files = atlases.MapInParallel(atlas => atlas.Files().ToList()).SelectMany(each => each);
        // The measures go along only when a font atlas is among the names, so rebuilding a sheet
        // alone does not write them.
        if (names.Intersect(TextFont.AtlasNames).Any())
            files = files.Append(TextFont.Measures());

        (folders with { Output = Path.Combine(folders.Output, Folder) }).Write(files);
        if (contactFolder is not null)
            (folders with { Output = contactFolder }).Write(atlases.MapInParallel(ContactSheet.Files).SelectMany(each => each));
    }
}
