using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Checks;

/// <summary>
/// A test that some hand passes whose id contains a pattern, in any letter case. An empty pattern matches no hand.
/// </summary>
public abstract class HandPatternCondition : CharacterCondition<NetworkHands>
{
    public Getter<string> m_HandIdPattern { get; init; } = "";

    protected abstract bool Passes(NetworkHands.HandData hand);

    protected sealed override bool Check(NetworkHands behavior, Args args)
    {
        var pattern = m_HandIdPattern.Get(args);
        foreach (var hand in behavior.Hands.List)
        {
            if (pattern.Length > 0 && hand.id.Mentions(pattern) && Passes(hand))
                return true;
        }

        return false;
    }
}
