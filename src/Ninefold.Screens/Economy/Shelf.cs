/*
 * Holds what a tab tells its page (label, sign, balances, place, level, badge) and gives derived
 * shelves short ways to the player, texts and economy rules. A derived shelf must supply Build and
 * overrides the defaults it needs.
 */
using Ninefold.Engine.Ink;

namespace Ninefold.Screens.Economy;

/// <summary>One tab of the shop or of the packs.</summary>
internal abstract class Shelf(Navigator nav, Enum label, InkDrawing sign, params Item[] balances)
{
    public Enum Label => label;

    public InkDrawing Sign => sign;

    public Item[] Balances => balances;

    public virtual Place Place => Place.Treasury;

    public virtual int Level => 0;

    public virtual bool IsShown => true;

    public virtual bool HasBadge => false;

    protected Navigator Nav => nav;

    protected Player Player => nav.Player;

    protected Texts Texts => nav.Texts;

    protected EconomyFeatures Rules => nav.Session.Economy;

    public abstract Widget Build();

    public virtual void OnShown()
    {
    }

    /// <summary>
    /// Callers pass the action's own result, so the action has already run.
    /// </summary>
    protected void PlayIf(bool succeeded, Sfx sound)
    {
        if (succeeded) nav.Jukebox.Play(sound);
    }
}
