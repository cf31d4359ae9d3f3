namespace Ninefold.Game.Session;

/// <summary>The switches and the saved account of this device.</summary>
public sealed class LocalSettings
{
    private const int MusicOffCell = 0;
    private const int SoundOffCell = 1;
    private const int FailedSignInsCell = 2;
    private const int LockDayCell = 3;
    private const int ServerNumberCell = 4;
    private const int LanguageCell = 5;
    private const int NotificationsCell = 6;
    private const int QuitWithoutAskingCell = 7;
    private const int EmailCell = 0;
    private const int OldPasswordCell = 1;

    private readonly LocalFile file;
    private readonly Texts texts;

    public LocalSettings(IDevice device, Texts texts)
    {
        file = new LocalFile(device, "local", numberCount: 10, textCount: 2);
        this.texts = texts;

        if (file.Text(OldPasswordCell) is not "" and var password)
        {
            device.Passwords.Save(Email, password);
            file.SetText(OldPasswordCell, "");
        }

        var storedLanguage = (Language)file[LanguageCell];
        Language = Email == "" ? device.SystemLanguage : Enum.IsDefined(storedLanguage) ? storedLanguage : default;

        // A desktop has nobody to ask for the permission.
        if (file[NotificationsCell] == 0) file[NotificationsCell] = 1;
    }

    /// <summary>True when the device had the file, whole or damaged.</summary>
    public bool WasFound => file.WasFound;

    public bool WasDamaged => file.WasDamaged;

    public bool MusicOff { get => file.Flag(MusicOffCell); set => file.SetFlag(MusicOffCell, value); }

    public bool SoundOff { get => file.Flag(SoundOffCell); set => file.SetFlag(SoundOffCell, value); }

    public int FailedSignIns { get => file[FailedSignInsCell]; set => file[FailedSignInsCell] = value; }

    /// <summary>The day of the month on which signing in is locked, or 0.</summary>
    public int LockDay { get => file[LockDayCell]; set => file[LockDayCell] = value; }

    /// <summary>The game server last chosen, counted from 1, or 0.</summary>
    public int ServerNumber { get => file[ServerNumberCell]; set => file[ServerNumberCell] = value; }

    public Language Language
    {
        get => texts.Language;
        set => file[LanguageCell] = (int)(texts.Language = value);
    }

    public bool AllowsReminders => file[NotificationsCell] == 1;

    public bool QuitWithoutAsking
    {
        get => file[QuitWithoutAskingCell] == 1;
        set => file.SetFlag(QuitWithoutAskingCell, value);
    }

    /// <summary>The address of the saved account, or empty.</summary>
    public string Email { get => file.Text(EmailCell); set => file.SetText(EmailCell, value); }
}
