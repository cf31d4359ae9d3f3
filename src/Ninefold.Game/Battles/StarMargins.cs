namespace Ninefold.Game.Battles;

/// <summary>The seconds that must be left on the clock for three stars and for two.</summary>
public sealed record StarMargins(float ThreeStars, float TwoStars)
{
    /// <summary>The stars that a win would earn now, and for how many more seconds.</summary>
    public (int Stars, float Seconds) At(float timeLeft) =>
        timeLeft > ThreeStars ? (3, timeLeft - ThreeStars)
        : timeLeft > TwoStars ? (2, timeLeft - TwoStars)
        : (1, timeLeft);
}
