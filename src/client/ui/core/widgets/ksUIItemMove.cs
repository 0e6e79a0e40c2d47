/*
 * Moves its node to a destination, at once or over frames, while a line stretches from the start
 * to the node. SetData comes before SetDest, since it supplies the start and the picture for the
 * line. Both ways of moving go through MoveTo, and Clear hands the line back to ksLineRenderer.
 */
namespace Durvik.Client;

/// <summary>Travels from a start to a destination and draws a line behind itself.</summary>
public sealed class ksUIItemMove : Component
{
    private const float CloseEnough = 0.1f;

    private Picture? _org_line;
    private ksUILine? _line;
    private Vector3 _start;
    private float _scale = 1;

    /// <summary>Design units in a real second.</summary>
    public static float SPEED { get; set; } = 600;

    public void SetData(Picture tex_line, Vector3 start)
    {
        (_org_line, _start, Node.LocalPosition) = (tex_line, start, start);
        StopRoutines();
    }

    /// <param name="scale">At which the parent is shown.</param>
    public void SetDest(Vector3 dest, Callback? cb, bool immediately, float scale)
    {
        // The line is made once and reused by later calls until Clear.
        if (_org_line is not null && Node.Parent is { } parent)
            _line ??= ksLineRenderer.Instance.CreateLine(parent, _org_line);
        _scale = scale;
        // Drops a travel still under way, whose callback then does not run.
        StopRoutines();
        if (immediately)
        {
            MoveTo(dest);
            cb?.Invoke();
        }
        else
        {
            Run(Travel(dest, cb));
        }
    }

    public void SetScale(float scale) => _line?.SetReversScale(scale);

    public void Clear()
    {
        if (_line is not null)
            ksLineRenderer.Instance.Delete(_line);
        _line = null;
    }

    private IEnumerator<Wait> Travel(Vector3 dest, Callback? cb)
    {
        // 300 units at a SPEED of 600 take 0.5 seconds.
        var seconds = Vector3.Distance(Node.LocalPosition, dest) / SPEED;
        for (var elapsed = Clock.RealDelta; ; elapsed += Clock.RealDelta)
        {
            // With no distance to cover, seconds is 0 and this branch avoids the division.
            MoveTo(elapsed < seconds ? Vector3.Lerp(_start, dest, elapsed / seconds) : dest);
            if (Vector3.Distance(Node.LocalPosition, dest) < CloseEnough)
                break;
            yield return Wait.Frame;
        }
        MoveTo(dest);
        cb?.Invoke();
    }

    private void MoveTo(Vector3 position)
    {
        Node.LocalPosition = position;
        _line?.SetPosition(_start, position);
        // SetPosition stretches the line for a scale of 1, so the scale is applied again after it.
        SetScale(_scale);
    }
}
