namespace Gravelight.Framework;

/// <summary>Decides, for two boxes that overlap along one axis, how far each gives way and what velocity it keeps.</summary>
readonly struct AxisSolver(Axis axis, BaseBody body1, BaseBody body2, float signedOverlap)
{
    readonly float _overlap = MathF.Abs(signedOverlap);
    readonly bool _body1IsLow =
        MathF.Abs(axis.High(body1) - axis.Low(body2)) <= MathF.Abs(axis.High(body2) - axis.Low(body1));

    /// <summary>False when the bodies are already moving apart.</summary>
    public bool Solve()
    {
        // Worked out before anything is touched: a rebound changes the velocities they come from.
        float rebound1 = FullImpact(body1), rebound2 = FullImpact(body2);
        var stopped = BlockCheck(rebound1, rebound2);

        if (body1.immovable) RunImmovableBody1(stopped, rebound2);
        else if (body2.immovable) RunImmovableBody2(stopped, rebound1);
        else if (stopped is null) return Check();
        return true;
    }

    /// <summary>A body that runs into a partner blocked on that side is thrown back at once; that body is returned.</summary>
    BaseBody? BlockCheck(float rebound1, float rebound2)
    {
        var stopped = RunsIntoBlocked(body1) ? body1 : RunsIntoBlocked(body2) ? body2 : null;
        if (stopped is not null) Retreat(stopped, _overlap, stopped == body1 ? rebound1 : rebound2);
        return stopped;
    }

    bool Check()
    {
        var (low, high) = _body1IsLow ? (body1, body2) : (body2, body1);
        var mover = Advance(high) > 0 ? high : Advance(low) > 0 ? low : null;
        if (mover is null) return false;

        if (body1.pushable && body2.pushable)
        {
            float q1 = Momentum(body1), q2 = Momentum(body2), average = (q1 + q2) * 0.5f;
            Retreat(body1, _overlap * 0.5f, average + (q1 - average) * axis.Of(ref body1.bounce));
            Retreat(body2, _overlap * 0.5f, average + (q2 - average) * axis.Of(ref body2.bounce));
        }
        else if (body1.pushable) Retreat(body1, _overlap, FullImpact(body1));
        else if (body2.pushable) Retreat(body2, _overlap, FullImpact(body2));
        else StopUnpushable(mover, moverIsLow: mover == low);
        return true;
    }

    void StopUnpushable(BaseBody mover, bool moverIsLow)
    {
        var other = Partner(mover);
        var half = _overlap * 0.5f;
        if (Advance(other) == 0) Retreat(mover, _overlap, 0);
        else if (Advance(other) > 0)
        {
            Retreat(mover, half, 0);
            Retreat(other, half, 0);
        }
        else
        {
            // Both travel the same way, and one falls in with the other: in the positive direction always the first.
            var follower = moverIsLow ? body1 : mover;
            var leader = Partner(follower);
            Retreat(follower, half, Velocity(leader));
            Retreat(leader, half, Velocity(leader));
        }
    }

    void RunImmovableBody1(BaseBody? stopped, float rebound) => YieldToImmovable(body2, stopped, rebound);

    void RunImmovableBody2(BaseBody? stopped, float rebound) => YieldToImmovable(body1, stopped, rebound);

    void YieldToImmovable(BaseBody rider, BaseBody? stopped, float rebound)
    {
        var carrier = Partner(rider);
        if (stopped == carrier) Velocity(rider) = 0;
        else Retreat(rider, _overlap, rebound);

        if (carrier is not Body platform || rider is not Body passenger) return;
        var across = axis.Other;
        across.Of(ref rider.position) += (across.Low(platform) - across.Of(ref platform.prev)) * across.Of(ref platform.friction);
        across.Movement(rider) = across.Low(rider) - across.Of(ref passenger.prev);
    }

    bool RunsIntoBlocked(BaseBody body) =>
        Advance(body) > 0 && (Partner(body).blocked & (Forward(body) > 0 ? axis.HighSide : axis.LowSide)) != 0;

    void Retreat(BaseBody body, float distance, float velocity)
    {
        body.MoveBy(axis.Unit * (-Forward(body) * distance));
        Velocity(body) = velocity;
    }

    /// <summary>The direction, 1 or -1, in which the body's partner lies.</summary>
    float Forward(BaseBody body) => (body == body1) == _body1IsLow ? 1 : -1;

    /// <summary>How far the body moved towards its partner in this step.</summary>
    float Advance(BaseBody body) => axis.Movement(body) * Forward(body);

    float FullImpact(BaseBody body) => Velocity(Partner(body)) - Velocity(body) * axis.Of(ref body.bounce);

    float Momentum(BaseBody body) => Velocity(Partner(body)) * MathF.Sqrt(Partner(body).mass / body.mass);

    ref float Velocity(BaseBody body) => ref axis.Of(ref body.velocity);

    BaseBody Partner(BaseBody body) => body == body1 ? body2 : body1;
}
