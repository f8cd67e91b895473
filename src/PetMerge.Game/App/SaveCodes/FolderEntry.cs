namespace PetMerge.Game.App.SaveCodes;

/// <summary>One line of a folder's listing: a folder to open, or a code file.</summary>
public sealed record FolderEntry(string Name, string Path, bool IsFolder);
