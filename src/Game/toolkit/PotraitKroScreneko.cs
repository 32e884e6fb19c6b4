/*
 * Each enable sets screen sleep, a 60 frame target and the main camera's aspect. With isConsent
 * on, a stored "Accepted" of 0 shows consentObj; another value hides it and shows consentNext.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Screen set-up: consent panel, sleep, frame rate and camera aspect.</summary>
public class PotraitKroScreneko : Behaviour
{
    public bool isConsent;
    public GameObject? consentObj;
    public GameObject? consentNext;
    public bool sleepTime_On;

    protected override void OnEnable()
    {
        if (isConsent)
        {
            if (PlayerPrefs.GetInt("Accepted") == 0) consentObj?.SetActive(true);
            else { consentObj?.SetActive(false); consentNext?.SetActive(true); }
        }
        Screen.sleepTimeout = sleepTime_On ? SleepTimeout.NeverSleep : SleepTimeout.SystemSetting;
        Application.targetFrameRate = 60;
        var (w, h) = AspectRatio.GetAspectRatio(Screen.width, Screen.height);
        var camera = Camera.main;
        // An h of 0 cannot be divided by, so the camera then keeps its aspect.
        if (camera != null && h != 0) camera.aspect = w / h;
    }
}
