namespace Ravelline.Content;

/// <summary>
/// The shop rolls the template in a picked row about its length, which would capsize a boat. This turns the template's model
/// about its own upright by as much instead. Anywhere else it does nothing.
/// </summary>
/// <param name="middle">The point of the model that stays in the middle of the row, in the template's units.</param>
internal sealed class Turntable(Showcase showcase, Vector3 middle) : Behaviour
{
    protected override void OnStart() => Enabled = Object.Parent?.Find<RotateModels>() is not null;

    protected override void OnLateFrame()
    {
        var template = Object.Parent!.LocalRotation;
        var roll = Quaternion.Inverse(Turn.By(showcase.RowAngles)) * template;
        Object.LocalRotation = Quaternion.Inverse(template) * showcase.View * new Quaternion(0, roll.Z, 0, roll.W);
        Object.LocalPosition = Vector3.Transform(-middle, Object.LocalRotation);
    }
}
