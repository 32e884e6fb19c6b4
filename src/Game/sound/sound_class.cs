using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Five named sound sources that room and kitchen activities start directly.</summary>
public class sound_class : Behaviour
{
    public static sound_class? instance;

    public AudioSource? Alarm_sound;
    public AudioSource? Curten_move;
    public AudioSource? kitchen_trolley_move;
    public AudioSource? rubing_scotch;
    public AudioSource? pray_sound_char;

    protected override void Start() => instance = this;
}
