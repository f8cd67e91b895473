namespace PetMerge.Game.Host;

/// <summary>What the settings page's contact panel shows of the host: the publisher's e-mail address, a setting of the host.</summary>
public interface IHostContact
{
    string ContactEmail { get; }
}
