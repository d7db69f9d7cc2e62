namespace Orvane.Core.Runtime.Process;

/// <summary>Moves an object in a straight line at a constant speed, without easing.</summary>
public sealed class TranformInterpolateProcess : Process
{
    SceneObject? movetransform;
    Vector3 startPos;
    Vector3 endPos;
    float speed;
    float timer;
    float journeyLength;

    /// <summary>Never updated: read the object's position instead.</summary>
    public Vector3 CurrentPosition => Vector3.Zero;

    /// <param name="_speed">World units a second.</param>
    public void SetInfo(SceneObject _transform, Vector3 _startPosition, Vector3 _endPosition, float _speed)
    {
        (movetransform, startPos, endPos, speed) = (_transform, _startPosition, _endPosition, _speed);
        journeyLength = Vector3.Distance(_startPosition, _endPosition);
        timer = 0;
    }

    public override void Update(float dt)
    {
        if (!HasTarget(movetransform)) return;
        timer += dt;

        // A journey of no length is over at once, at its end.
        var fracJourney = journeyLength > 0 ? timer * speed / journeyLength : 1;
        movetransform!.Position = Vector3.Lerp(startPos, endPos, Math.Clamp(fracJourney, 0, 1));
        if (fracJourney >= 1) Terminate();
    }

    public override void Pause(bool isPause) { }

    public override void OnBegin() { }

    public override void OnTerminate() { }
}
