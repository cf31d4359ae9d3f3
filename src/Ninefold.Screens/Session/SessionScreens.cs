namespace Ninefold.Screens.Session;

internal sealed class SessionScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        nav.On<RewardNotice>(notice => Celebrate(nav, notice));
        nav.On<Grant>(grant => Celebrate(nav, new RewardNotice(grant.Prizes)));
        nav.On<LevelUpNotice>(levelUp => Celebrate(nav, new RewardNotice(levelUp.Rewards)
        {
            Title = nav.Texts.Format(CommonLabel.LevelNumber, levelUp.Level),
            Detail = nav.Texts.LevelTip(levelUp.OldLevel, levelUp.Level),
        }));
    }

    private static RewardPopup Celebrate(Navigator nav, RewardNotice notice)
    {
        nav.Shell.Jukebox.Play(Sfx.Reward);
        return new RewardPopup(nav.Texts, notice.Prizes) { Title = notice.Title, Detail = notice.Detail };
    }
}
