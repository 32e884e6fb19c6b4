using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// On the main menu: after a return from an activity, while the game is not rated, the character
/// makes room (for the rate-us dialog, which <see cref="onReturnToMenu"/> is bound to in the scene).
/// </summary>
public class MainMenuChartBoost : Behaviour
{
    public static bool isToShowRateUs;
    static MainMenuChartBoost() => ProcessStatics.Register(() => isToShowRateUs = false);

    /// <summary>Runs when the character has been hidden for a returning player.</summary>
    public UiEvent onReturnToMenu = new();

    public static void PlayerReturning() => isToShowRateUs = true;

    protected override void OnEnable()
    {
        if (!isToShowRateUs || PlayerPrefs.GetInt("Rated") != 0) return;
        GameObject.Find("BabyChareterNew")?.SetActive(false);
        isToShowRateUs = false;
        onReturnToMenu.Invoke();
    }
}
