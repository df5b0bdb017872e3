namespace Ravelline.Game;

/// <summary>What the guide waits for; the values are those of <see cref="Modules.stepGuide"/>.</summary>
internal enum GuideStep
{
    Left, Right, Jump, Roll, Drone, Hoverboard, HeadStart, Done,
}
