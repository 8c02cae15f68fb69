namespace _DominoPhone.Scripts;

/// <summary>How a slap went, as the text over the hand says it.</summary>
public enum HandState
{
    Perfect = 0,
    Good = 1,
    Fail = 2,
}
