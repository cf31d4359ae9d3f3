namespace Ninefold.Game.Session;

/// <summary>A profile's pictures, castles, backgrounds or titles: a few free to all, the rest to be earned.</summary>
public sealed class Cosmetics
{
    private readonly PlayerRecord record;
    private readonly StoredCells<bool> earned;
    private readonly string publicName;

    public Cosmetics(PlayerRecord record, string earnedKey, string publicName, int freeCount, int count)
    {
        this.record = record;
        this.publicName = publicName;
        earned = record.Flags(earnedKey, count - freeCount);
        FreeCount = freeCount;
        var chosen = record.LoadedProfile[publicName].AsInt();
        Chosen = Owns(chosen) ? chosen : 0;
    }

    public int FreeCount { get; }

    public int Count => FreeCount + earned.Count;

    public int Chosen { get; private set; }

    public bool Owns(int number) => number >= 0 && number < Count && (number < FreeCount || earned[number - FreeCount]);

    /// <summary>Gives one for good; a number that is owned already, or is none, changes nothing.</summary>
    public void Unlock(int number)
    {
        if (number >= FreeCount && number < Count && !Owns(number)) earned[number - FreeCount] = true;
    }

    public bool Choose(int number)
    {
        if (!Owns(number)) return false;
        Chosen = number;
        record.WriteProfile(publicName, number);
        return true;
    }
}
