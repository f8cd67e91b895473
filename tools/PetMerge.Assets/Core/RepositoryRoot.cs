namespace PetMerge.Assets;

/// <summary>Finds the repository (the folder holding PetMerge.slnx) from the working folder or the tool's own.</summary>
public static class RepositoryRoot
{
    public static string Find()
    {
        foreach (var start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "PetMerge.slnx")))
                {
                    return dir.FullName;
                }
            }
        }
        throw new DirectoryNotFoundException("Run the tool inside the PetMerge repository or pass --out.");
    }
}
