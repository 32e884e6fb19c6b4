/*
 * Keeps the stored switch, the shared isMusic flag and the bgMusic source in step. The store
 * counts the other way round from the flag: 0 is on, 1 is off. Start sets flag and picture from
 * the store; afterwards MusicHandler decides by the picture and the store, MusicOff by the flag
 * alone.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The music button: switches all sound on and off and remembers it.</summary>
public class MusicVolume_Script : Behaviour
{
    public GameObject? SelecImage;
    public Sprite? onImage;
    public Sprite? offImage;
    public AudioClip? musicClip;

    Image? Picture => GetComponent<Image>();
    /// <summary>
    /// Null when bgMusic was not found; the switch, flag and picture still change then.
    /// </summary>
    AudioSource? Music => SelecImage?.GetComponent<AudioSource>();

    protected override void Start()
    {
        SelecImage = GameObject.Find("bgMusic");
        if (SelecImage == null) Log.Missing("bgMusic", nameof(MusicVolume_Script), "the music button only flips the switch");
        var off = PlayerPrefs_Manager.GetMusicKey() != 0f;
        AppController.isMusic = !off;
        if (Picture != null) Picture.sprite = off ? offImage : onImage;
    }

    public void MusicHandler()
    {
        var showsOn = Picture != null && Picture.sprite == onImage;
        // Switches off only when picture and store both say on. If the on picture shows while 1 is
        // stored, the else branch turns everything on, which brings them back into agreement.
        if (showsOn && PlayerPrefs_Manager.GetMusicKey() != 1f)
        {
            PlayerPrefs_Manager.SetMusicKey(1);
            PlayerPrefs.Save();
            Music?.Stop();
            if (Picture != null) Picture.sprite = offImage;
            AppController.isMusic = false;
        }
        else
        {
            PlayerPrefs_Manager.SetMusicKey(0);
            PlayerPrefs.Save();
            Music?.Play();
            if (Picture != null) Picture.sprite = onImage;
            AppController.isMusic = true;
        }
    }

    public void MusicOff()
    {
        if (AppController.isMusic)
        {
            PlayerPrefs_Manager.SetMusicKey(1);
            Music?.Stop();
            AppController.isMusic = false;
        }
        else
        {
            PlayerPrefs_Manager.SetMusicKey(0);
            Music?.Play();
            AppController.isMusic = true;
        }
    }
}
