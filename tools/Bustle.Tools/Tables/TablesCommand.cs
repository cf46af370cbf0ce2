/*
 * Generates all the tables in memory, then compares each with its file in the content folder,
 * which is looked for from the current directory upwards. A plain run writes the files that are
 * missing or differ; a check only reports them. The exit code is 0 on success, 1 when a check
 * finds a difference and 2 for wrong arguments or no folder.
 */
namespace Bustle.Tools.Tables;

/// <summary>Writes the tables that come from curves, or with --check tells whether the committed ones are those.</summary>
internal static class TablesCommand
{
    private const string Folder = "src/Bustle.Content/refdata";

    public static int Run(string[] args)
    {
        if (args is not ([] or ["--check"]))
        {
            Console.Error.WriteLine("usage: tables [--check]");
            return 2;
        }

        if (FindFolder() is not { } folder)
        {
            Console.Error.WriteLine($"Run this inside the repository: no {Folder} was found.");
            return 2;
        }

        // The pattern above lets through only an empty list or the one flag, so any argument here
        // means a check.
        bool check = args.Length > 0;
        bool failed = false;
        foreach (var table in Generate())
        {
            string path = Path.Combine(folder, table.Name + ".tsv");
            string text = table.ToString();
            // The match is exact, so a change of line endings alone counts as a difference.
            if (File.Exists(path) && File.ReadAllText(path) == text)
                continue;

            if (check)
            {
                Console.Error.WriteLine($"{table.Name}.tsv is not what the tables command writes.");
                failed = true;
                // Goes on to the next table, so that one check names every file that differs.
                continue;
            }

            File.WriteAllText(path, text);
            Console.WriteLine($"Wrote {table.Name}.tsv");
        }

        return failed ? 1 : 0;
    }

    private static TableText[] Generate() =>
    [
        LevelTables.Stores(), LevelTables.Lessors(), LevelTables.Transports(),
        ProgressTables.AreaList(), ProgressTables.Respawns(), ProgressTables.BuildTimes(),
        ProgressTables.ManagerCosts(), ProgressTables.Units(),
        SkinTables.Skins(), SkinTables.Levels(),
    ];

    private static string? FindFolder()
    {
        for (var place = new DirectoryInfo(Environment.CurrentDirectory); place != null; place = place.Parent)
        {
            string folder = Path.Combine(place.FullName, Folder);
            if (Directory.Exists(folder))
                return folder;
        }

        return null;
    }
}
