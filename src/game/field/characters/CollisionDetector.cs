/*
 * Tells pick-ups apart by tag as they enter the trigger: a scroll brings on the next question and
 * a sound, gold adds to the coins, and both are then hidden, not destroyed.
 */
namespace Lexivo.Game;

/// <summary>Picks up the scrolls and coins that the avatar walks into.</summary>
public sealed class CollisionDetector : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        var pickUp = other.Object;
        switch (pickUp.Tag)
        {
            case Tag.Scroll:
                TreasureIslandManager.Instance?.NextQuestion();
                pickUp.GetAbove<AudioSource>()?.Play();
                pickUp.SetActive(false);
                break;
            case Tag.Gold:
                TreasureIslandManager.Instance?.AddTotalCoin(Protocol.IslandCourse.Treasure);
                pickUp.SetActive(false);
                break;
        }
    }
}
