namespace PetMerge.Game.Host;

/// <summary>What a requester wants done once its rewarded advertisement was watched to the end.</summary>
public delegate void jiliCallback();
