namespace Swervolane.Engine;

/// <summary>A component that takes over the drawing of the graphic on its object.</summary>
public interface IGraphicEffect
{
    bool IsRunning { get; }

    void Draw(Graphic graphic, IDrawTarget target);
}
