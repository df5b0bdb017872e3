namespace Ravelline.Game;

/// <summary>Keeps its object hidden while the hoverbike item is switched off.</summary>
public sealed class TurnOffHoverbike : Behaviour
{
    protected override void OnEnable()
    {
        if (!Modules.allowHoverbike)
            Object.Hide();
    }
}
