/*
 * Moves, turns, scales, names and reparents the object a component sits on, so its other
 * components are affected too. Each call returns the component in its own type, which lets
 * type-specific calls follow in the chain.
 */
namespace Gravelight.Framework;

// Placing any component's object.
public static partial class RenderingExtensions
{
    extension<T>(T component) where T : Component
    {
        public T SetName(string name) => component.Having(component.GameObject.Name = name);

        public T SetPosition(Vector2 position) => component.Having(component.Transform.Position = position);

        public T SetPosition(float x, float y) => component.SetPosition(new Vector2(x, y));

        public T SetLocalPosition(float x, float y) => component.Having(component.Transform.LocalPosition = new(x, y));

        // Reads the world position and writes it back with only x changed.
        public T SetX(float x) => component.SetPosition(component.Transform.Position.WithX(x));

        public T SetY(float y) => component.SetPosition(component.Transform.Position.WithY(y));

        /// <param name="phaserSpace">Whether the degrees run clockwise.</param>
        public T SetAngle(float angle, bool phaserSpace = true) =>
            component.Having(component.Transform.LocalEulerAngles = new(0, 0, phaserSpace ? -angle : angle));

        public T SetScale(float scale) => component.SetScale(scale, scale);

        public T SetScale(float xScale, float yScale) => component.Having(component.Transform.LocalScale = new(xScale, yScale));

        // A null parent detaches the object. With keepWorldPos false its local values count from
        // the new parent, so it may jump.
        public T SetParent(Transform? parent, bool keepWorldPos = true)
        {
            component.Transform.SetParent(parent, keepWorldPos);
            return component;
        }

        /// <summary>
        /// 0 fixes the object to the screen, re-reading its position as measured from the view's top left with y down;
        /// 1 gives it back to the world.
        /// </summary>
        public T SetScrollFactor(float scrollFactor)
        {
            if (Camera.Main?.Transform is not { } camera) return component;
            // Being a direct child of the main camera is the only mark of a fixed object. Its
            // former parent is not remembered, so a factor of 1 leaves it with none.
            var isFixed = component.Transform.Parent == camera;
            if (scrollFactor == 1 && isFixed) return component.SetParent(null);
            // Factors between 0 and 1 change nothing. A repeated 0 must stop here too, or the
            // position would be converted twice.
            if (scrollFactor != 0 || isFixed) return component;

            // The position is read before the reparenting changes it. In a view of 400 by 300, (0,
            // 0) becomes (-200, 150) and (200, 150) becomes (0, 0), the camera's centre.
            var (onScreen, view) = (component.Transform.Position, RenderingHelper.GetRendererSize());
            return component.SetParent(camera, keepWorldPos: false)
                .SetLocalPosition(onScreen.X - view.X / 2, view.Y / 2 - onScreen.Y);
        }
    }
}
