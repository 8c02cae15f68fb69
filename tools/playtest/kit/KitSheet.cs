namespace Swervolane.Playtest;

/// <summary>A page of the kit's picture book. <c>./playtest kit</c> finds every subclass and draws it in a fresh run.</summary>
public abstract class KitSheet
{
    /// <summary>Names the sheet on the command line, and its picture.</summary>
    public abstract string Name { get; }

    /// <summary>How long the scene plays before its picture is taken.</summary>
    public virtual float Seconds => 0.5f;

    /// <summary>For a sheet that moves: how many more pictures to take after the first, a strip of its motion.</summary>
    public virtual int StripFrames => 0;

    /// <summary>The play between two pictures of the strip.</summary>
    public virtual float StripInterval => 0.25f;

    /// <summary>Whether the sheet is as busy as play gets, so that its counts must stay within the budget.</summary>
    public virtual bool IsHeldToBudget => false;

    /// <summary>Whether the sheet pictures <see cref="AudioListener.Heard"/>, so that its run must mix.</summary>
    public virtual bool IsListening => false;

    /// <summary>Puts the subjects, and a camera if they are in the world, below <paramref name="stage"/>.</summary>
    public abstract void Build(SceneObject stage);
}
