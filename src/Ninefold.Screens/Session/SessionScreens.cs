/*
 * Registers the profile and settings entries, the busy sign and the pop-ups that answer notices
 * about levels, conversions and rewards. A grant is first turned into a reward notice, so both
 * kinds share Celebrate for their sound and pop-up.
 */
namespace Ninefold.Screens.Session;

internal sealed class SessionScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        // The page number is cast straight to ProfileTab, so the order of that enum decides what a
        // number opens: 0 is the pictures and 3 the titles.
        nav.Add(new Entry(
            Feature.Profile, ProfileLabel.Profile, Emblem.Profile, tab => new ProfilePage((ProfileTab)tab)));
        nav.Add(new Entry(Feature.Settings, SettingsLabel.Settings, Emblem.Settings, () => new SettingsPage()));

        nav.AddOverlay(() => nav.Session.IsAskingDate ? BusySign() : null);
        nav.On<LevelUpNotice>(levelUp => new LevelUpPopup(levelUp));
        nav.On<ConversionNotice>(notice => new ConversionPopup(notice));
        nav.On<RewardNotice>(notice => Celebrate(nav, notice));
        // The reason is looked up by name among the start labels, so each reason needs a label of
        // the same name or Enum.Parse throws.
        nav.On<Grant>(grant => Celebrate(nav, new RewardNotice(grant.Prizes)
        {
            Detail = nav.Texts[Enum.Parse<StartLabel>($"{grant.Reason}")],
        }));
    }

    private static RewardPopup Celebrate(Navigator nav, RewardNotice notice)
    {
        nav.Jukebox.Play(Sfx.Reward);
        return new RewardPopup(nav.Texts, notice.Prizes)
        {
            Title = notice.Title,
            Detail = notice.Detail,
            Amounts = notice.Amounts switch
            {
                PrizeAmounts.InFull => (_, amount) => Amounts.Times(amount),
                PrizeAmounts.Grouped => (_, amount) => Amounts.TimesGrouped(amount),
                PrizeAmounts.ChapterPanel => ChapterAmounts.OnPanel,
                _ => null,
            },
        };
    }
}
