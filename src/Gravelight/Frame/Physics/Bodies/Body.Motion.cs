/*
 * Carries a body through a frame: preUpdate reads the object's transform into the box, update
 * integrates spin, velocity and position, and postUpdate adds the resulting movement to the
 * transform. The write-back flag pairs the two ends, so postUpdate does nothing without a
 * preUpdate before it. prevFrame marks where the frame began, while prev is renewed by each
 * update.
 */
namespace Gravelight.Framework;

public sealed partial class Body
{
    const float DampedStandstill = 0.001f;
    const float LinearDragSlack = 0.01f;
    const float AngularDragSlack = 0.1f;

    bool _awaitsWriteBack;

    public void preUpdate(bool willStep, float delta)
    {
        if (willStep) resetFlags();
        updateFromObject();
        rotation = transform.rotation;
        prev = prevFrame = position;
        // The box now matches the object again, so a body woken in mid-step may collide from here
        // on.
        IsStale = false;
        _awaitsWriteBack = true;
        if (willStep) update(delta);
    }

    public void update(float delta)
    {
        prev = position;
        if (allowRotation) Turn(delta);
        Accelerate(delta);
        MoveBy(velocity * delta);
        // Heading and speed are taken before the bounds check, so they do not show a rebound; dx
        // and dy come after it and include the push back inside.
        _heading = velocity;
        speed = velocity.Length();
        if (collideWorldBounds && checkWorldBounds() && onWorldBounds) world!.EmitWorldBounds(this);
        dx = position.X - prev.X;
        dy = position.Y - prev.Y;
    }

    public void postUpdate()
    {
        if (!_awaitsWriteBack || IsStale) return;
        _awaitsWriteBack = false;

        // The body need not read back what it writes here, but must still see what others changed during the step.
        var changedByOthers = CachedTransform.HasChanged;
        // Only the difference is added, which preserves moves made by others: from 10 to 12 adds
        // 2, so an object meanwhile shifted to 11 ends at 13.
        transform.AddPosition(position - prevFrame);
        if (allowRotation) transform.SetRotation(rotation);
        CachedTransform.HasChanged = changedByOthers;
    }

    public void resetFlags()
    {
        blocked = ArcadeBodyCollision.none;
        embedded = false;
    }

    public void updateFromObject()
    {
        updateBounds();
        position = transform.position + transform.scale * (offset - transform.displayOrigin);
        UpdateBox();
    }

    public void updateBounds()
    {
        if (CachedTransform.HasChanged)
        {
            transform.SetFromGameObject();
            // A mirrored object has a negative scale, which would otherwise give a negative size
            // and put right below left.
            scale = Vector2.Abs(transform.scale);
            size = sourceSize * scale;
            halfSize = size * 0.5f;
            CachedTransform.HasChanged = false;
        }
        transform.UpdateDisplayOrigin();
    }

    /// <summary>Puts the body back inside its bounds rectangle; true when any of its sides is blocked.</summary>
    public bool checkWorldBounds()
    {
        var fence = customBoundsRectangle;
        KeepWithin(Axis.X, fence.left, fence.right);
        KeepWithin(Axis.Y, fence.top, fence.bottom);
        if (blocked == ArcadeBodyCollision.none) return false;
        UpdateBox();
        return true;
    }

    void KeepWithin(Axis axis, float min, float max)
    {
        var edges = world!.checkCollision;
        ref var at = ref axis.Of(ref position);
        var length = axis.Of(ref size);
        if (at < min && (edges & axis.LowSide) != 0)
        {
            // The epsilon sets the body just inside the edge. With a fence from 0 to 10, a length
            // of 2 and a position of 9, it lands just under 8; a velocity of 4 with bounce 0.5
            // becomes -2.
            at = min + MathUtils.CONST_EPSILON;
            blocked |= axis.LowSide;
        }
        else if (at + length > max && (edges & axis.HighSide) != 0)
        {
            at = max - length - MathUtils.CONST_EPSILON;
            blocked |= axis.HighSide;
        }
        else return;

        var rebound = worldBounce ?? bounce;
        axis.Of(ref velocity) *= -axis.Of(ref rebound);
    }

    void Turn(float delta)
    {
        if (angularAcceleration != 0) angularVelocity += angularAcceleration * delta;
        else if (angularDrag != 0 && allowDrag) angularVelocity = Brake(angularVelocity, angularDrag * delta, AngularDragSlack);
        if (angularVelocity == 0) return;
        angularVelocity = MathUtils.Clamp(angularVelocity, -maxAngular, maxAngular);
        rotation += angularVelocity * delta;
    }

    void Accelerate(float delta)
    {
        if (allowGravity) velocity += (world!.gravity + gravity) * delta;
        if (acceleration != Vector2.Zero || drag != Vector2.Zero)
        {
            Accelerate(Axis.X, delta);
            Accelerate(Axis.Y, delta);
        }
        // The speed tested here is the one stored by the last update, or by damping just now,
        // while the velocity being shortened is the current one.
        if (maxSpeed > NoSpeedLimit && speed > maxSpeed && velocity != Vector2.Zero)
            velocity = Vector2.Normalize(velocity) * maxSpeed;
    }

    void Accelerate(Axis axis, float delta)
    {
        ref var v = ref axis.Of(ref velocity);
        var push = axis.Of(ref acceleration);
        var resistance = allowDrag ? axis.Of(ref drag) : 0;
        if (push != 0) v += push * delta;
        else if (resistance == 0) return;
        else if (!useDamping) v = Brake(v, resistance * delta, LinearDragSlack);
        else
        {
            // Here drag is the share of velocity kept per unit of delta, so 0.25 over a delta of
            // 0.5 keeps half, however the time is split into steps.
            v *= MathF.Pow(resistance, delta);
            speed = velocity.Length();
            if (speed <= DampedStandstill) v = 0;
        }
    }

    /// <summary>
    /// Moves v towards zero from either side: with amount 1, 5 gives 4, -5 gives -4, and 0.5 gives
    /// 0. An overshoot smaller than the slack is let through and settles on a later call.
    /// </summary>
    static float Brake(float v, float amount, float slack) =>
        v - amount > -slack ? v - amount : v + amount < slack ? v + amount : 0;
}
