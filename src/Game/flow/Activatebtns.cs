/*
 * Activates the Btns object on request, doing nothing when none is assigned.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

public class Activatebtns : Behaviour
{
    public GameObject? Btns;
    public void EnableBtnz() => Btns?.SetActive(true);
}
