namespace Ravelline.Game;

/// <summary>One of an object's own axes.</summary>
public enum AxisRotate
{
    axisX,
    axisY,
    axisZ,
}

/// <summary>Turns a model about one of its axes while it is told to.</summary>
public sealed class RotateModels : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float speedRotate = 100;
    public bool startStatus;

    /// <summary>The angles in the world to which it returns when it stops.</summary>
    public Vector3 originAngle;
    public AxisRotate axisRotate;

    public void StartRotate() => startStatus = true;

    public void StopRotate()
    {
        startStatus = false;
        Object.Angles = originAngle;
    }

    protected override void OnStep()
    {
        if (startStatus)
            Object.Rotate(Vector3.Zero.WithElement((int)axisRotate, speedRotate * Clock.StepTime));
    }
}
