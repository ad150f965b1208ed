namespace Gigloom.Playtest;

/// <summary>Takes the sponsor's gift when it is ready: for diamonds if there are some to spare, else for a video.</summary>
sealed class VisitingTheSponsor(Hands hands) : Habit(hands)
{
    public override bool Act() => GLUser.Instance.ValidSponsor() && TakeOffer("Sponsor", Config.CONST_SPONSOR_DIA_VALUE);
}
