using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Bite marks: a copy of "DepthMask" where the bite lands inside the food rectangle.</summary>
public class FinalScene
{
    public void AddMask(float x, float y)
    {
        Log.Info("Rect Start");
        if (x > -2.4f && x < 2.4f && y > -1.91f && y < 0f)
        {
            GameObject.Find("eatingsound")?.GetComponent<AudioSource>()?.Play();
            var mask = GameObject.Find("DepthMask");
            if (mask != null) EngineObject.Instantiate(mask, new Vector3(x, y, 0), Vector3.zero);
            else Log.Missing("DepthMask", nameof(FinalScene), "no bite mark");
            Log.Info("In To The Rect Start");
        }
        Log.Info("Rect End");
    }
}
