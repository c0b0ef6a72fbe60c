/*
 * Chainable setters for a moving body, each storing its value and returning the body. Most go
 * through With, which writes straight into the field or vector component it is handed. Velocity is
 * the exception: speed is derived from it, so the single-axis versions pass through setVelocity to
 * keep the two in step.
 */
namespace Gravelight.Framework;

public sealed partial class Body
{
    public Body setVelocity(float x, float y)
    {
        // A velocity of (3, 4) gives a speed of 5. Writing the velocity field directly leaves
        // speed as it was.
        velocity = new(x, y);
        speed = velocity.Length();
        return this;
    }

    public Body setVelocityX(float x) => setVelocity(x, velocity.Y);
    public Body setVelocityY(float y) => setVelocity(velocity.X, y);
    public Body setBounce(float x, float y) => With(out bounce, new(x, y));
    public Body setBounceX(float x) => With(out bounce.X, x);
    public Body setBounceY(float y) => With(out bounce.Y, y);
    public Body setAcceleration(float x, float y) => With(out acceleration, new(x, y));
    public Body setAccelerationX(float x) => With(out acceleration.X, x);
    public Body setAccelerationY(float y) => With(out acceleration.Y, y);
    public Body setDrag(float x, float y) => With(out drag, new(x, y));
    public Body setDragX(float x) => With(out drag.X, x);
    public Body setDragY(float y) => With(out drag.Y, y);
    public Body setGravity(float x, float y) => With(out gravity, new(x, y));
    public Body setGravityX(float x) => With(out gravity.X, x);
    public Body setGravityY(float y) => With(out gravity.Y, y);
    public Body setFriction(float x, float y) => With(out friction, new(x, y));
    public Body setFrictionX(float x) => With(out friction.X, x);
    public Body setFrictionY(float y) => With(out friction.Y, y);
    /// <summary>
    /// Overwrites the -1 that Reset stores to mean no limit.
    /// </summary>
    public Body setMaxSpeed(float value) => With(out maxSpeed, value);
    public Body setAngularVelocity(float value) => With(out angularVelocity, value);
    public Body setAngularAcceleration(float value) => With(out angularAcceleration, value);
    public Body setAngularDrag(float value) => With(out angularDrag, value);
    /// <summary>
    /// The contact solvers divide by mass and take the square root of a ratio of masses, so this
    /// has to be positive.
    /// </summary>
    public Body setMass(float value) => With(out mass, value);
    public Body setAllowDrag(bool value) => With(out allowDrag, value);
    public Body setAllowGravity(bool value) => With(out allowGravity, value);
    public Body setAllowRotation(bool value) => With(out allowRotation, value);
    public Body setDamping(bool value) => With(out useDamping, value);
    public Body setImmovable(bool value) => With(out immovable, value);

    public Body setEnable(bool value)
    {
        enable = value;
        return this;
    }

    /// <summary>
    /// Position, drag, gravity and the allow flags stay as they are. So does angle, which comes
    /// from the last step's heading.
    /// </summary>
    public Body stop()
    {
        velocity = acceleration = Vector2.Zero;
        speed = angularVelocity = angularAcceleration = 0;
        return this;
    }

    /// <summary>
    /// The out parameter aliases the caller's field, so passing bounce.X changes that component
    /// alone and leaves Y untouched.
    /// </summary>
    Body With<T>(out T field, T value)
    {
        field = value;
        return this;
    }
}
