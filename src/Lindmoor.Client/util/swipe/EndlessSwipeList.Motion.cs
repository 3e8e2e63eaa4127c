namespace Lindmoor.Client.Util.Swipe;

partial class EndlessSwipeList
{
    private float _velocity;
    private float _desiredVelocity;
    private bool _autoscroll;
    private bool _snapped;

    /// <summary>The share of its speed that a coasting list loses in a second.</summary>
    public float Damping { get; set; } = 3;

    /// <summary>The speed that it aims for, for each cell that is left to its target.</summary>
    public float AutoScrollVelocity { get; set; } = 8;

    /// <summary>The share of the gap to that speed which it closes in a frame.</summary>
    public float Acceleration { get; set; } = 0.33f;

    /// <summary>How near to its target, in cells, it slows to a crawl.</summary>
    public float SnapThreshold { get; set; } = 1 / 32f;

    private float CrawlSpeed => SnapThreshold * AutoScrollVelocity;
    private float Remaining => _desiredPosition - _position;
    private float OverhangWithGap => Overhang + PagePadding / CellWidth;

    public void Stop()
    {
        _velocity = _desiredVelocity = 0;
        _desiredPosition = _position;
        Position = _position / Math.Max(_paddedItemCount, 1);
        Snap();
    }

    /// <summary>Sets off for the nearest resting place; false when it is on one already.</summary>
    public bool Snap()
    {
        _snapped = true;
        var from = _autoscroll ? _desiredPosition : _position;
        var end = MathF.Max(OverhangWithGap + (ItemCount - ItemsPerPage), 0);
        var (stride, last) = SnapMode switch
        {
            SnapMode.Page => (ItemsPerPage, MathF.Max(LastPageStart, 0)),
            // With one cell a page, rounding up would lead past the last cell, and so round to the first.
            SnapMode.Item => (1, Math.Clamp(_paddedItemCount - 1, 0, MathF.Ceiling(end))),
            _ => (0, end),
        };

        var isBetweenStops = stride > 0 && MathF.Abs(from) % stride > Negligible;
        var isBeyondEnds = IsBounded && (_position < 0 || _position > last);
        if (!isBetweenStops && !isBeyondEnds)
            return false;

        var stop = stride > 0 ? MathF.Round(from / stride) * stride : from;
        _desiredPosition = IsBounded ? Math.Clamp(stop, 0, last) : stop;
        return _autoscroll = true;
    }

    private void Move()
    {
        if (!_autoscroll && MathF.Abs(Position * _paddedItemCount - _desiredPosition) > 0.5f)
            HeadForPosition();

        if (_dragging)
            Drag();
        else if (_autoscroll)
            AutoScroll();
        else
            Scroll();
    }

    private void HeadForPosition()
    {
        var target = Position * (_paddedItemCount + Overhang);
        _desiredPosition = IsBounded ? Math.Clamp(target, 0, MathF.Max(LastPageStart + Overhang, 0)) : target;
        _autoscroll = true;
    }

    /// <summary>Coasts on from a fling.</summary>
    private void Scroll()
    {
        if (MathF.Abs(_velocity) < Negligible)
        {
            if (!_snapped)
                Snap();
            return;
        }

        _velocity -= _velocity * Damping * Time.Delta;
        if (_velocity * _desiredVelocity < 0 || MathF.Abs(_velocity) <= CrawlSpeed)
        {
            _velocity = _desiredVelocity = 0;
            Snap();
            return;
        }

        _position += _velocity * Time.Delta;
        if (!IsBounded)
            _position = Wrap(_position);
        else if (_position < 0 || _position > LastPageStart + OverhangWithGap)
            Snap();
        _desiredPosition = _position;
    }

    private void AutoScroll()
    {
        if (MathF.Abs(Remaining) < SnapThreshold)
        {
            Snap();
            if (MathF.Abs(Remaining) < Negligible)
            {
                Arrive();
                return;
            }
            _desiredVelocity = MathF.CopySign(CrawlSpeed, Remaining);
        }
        else
            _desiredVelocity = Remaining * AutoScrollVelocity;

        _velocity = CalculateAutoVelocity();
        _position += _velocity * Time.Delta;
        if (Remaining * _velocity < 0 && _velocity * _desiredVelocity > 0)
            SettleOnTarget();
        CrossSeam();
    }

    private void Arrive()
    {
        SettleOnTarget();
        (_desiredVelocity, _autoscroll) = (0, false);
        EventAutoScrollFinished.Raise();
    }

    private void SettleOnTarget() => (_position, _velocity) = (_desiredPosition = Wrap(_desiredPosition), 0);

    private void CrossSeam()
    {
        var lap =
            _position < 0 && Remaining < 0 ? _paddedItemCount
            : _position >= _paddedItemCount && Remaining > 0 ? -_paddedItemCount
            : 0;
        _position += lap;
        _desiredPosition += lap;
    }

    /// <summary>It brakes at once, but gathers speed and turns round gently.</summary>
    private float CalculateAutoVelocity() =>
        MathF.Abs(_desiredVelocity) < MathF.Abs(_velocity) && _velocity * _desiredVelocity >= 0
            ? _desiredVelocity
            : CalculateSmoothAutoVelocity();

    private float CalculateSmoothAutoVelocity()
    {
        var springsBack = IsBounded && ((_position < 0 && Remaining > 0) || _position > LastPageStart);
        var blend = springsBack && EdgeDamping >= Acceleration ? MathF.Min(EdgeDamping, 1) : Acceleration;
        return float.Lerp(_velocity, _desiredVelocity, blend);
    }
}
