namespace Ninefold.Desktop.Device;

/// <summary>A safe place for one secret text.</summary>
internal interface IVault
{
    /// <summary>The text: empty if there is none yet, and null if the vault does not answer.</summary>
    string? Read();

    /// <summary>Replaces the text, and says whether that worked.</summary>
    bool Write(string secret);
}
