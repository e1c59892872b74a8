/*
 * Holds the balances and sends each gain or payment through one path. The public methods pass
 * their field by reference with the event that belongs to it, Receive or Consume works out the new
 * balance, and Change stores it, saves and then posts. Listeners therefore run after the new
 * balance has been committed.
 */
namespace Quellmark.Game.Foundation;

/// <summary>The five currencies. Amounts of 0 or less are ignored; whoever sells something tests the balance first.</summary>
public sealed class _PlayerResourcesData : IPlayerRecord
{
    private const int FreeTicketsPerDay = 2;

    public int coin;
    public int gem;
    public int stamina;
    public int medal;
    public int tournamentTicket;

    public static StringProfileData Entry => ProfileManager.userProfile.playerResourcesData;

    public void ReceiveCoin(int value) => Receive(ref coin, value, EventID.ReceiveCoin);

    public void ReceiveGem(int value) => Receive(ref gem, value, EventID.ReceiveGem);

    public void ReceiveStamina(int value) => Receive(ref stamina, value, EventID.ReceiveStamina);

    public void ReceiveMedal(int value) => Receive(ref medal, value, EventID.ReceiveMedal);

    public void ReceiveTournamentTicket(int value) => Receive(ref tournamentTicket, value, null);

    public void ConsumeCoin(int value) => Consume(ref coin, value, EventID.ConsumeCoin);

    public void ConsumeGem(int value) => Consume(ref gem, value, EventID.ConsumeGem);

    public void ConsumeStamina(int value) => Consume(ref stamina, value, EventID.ConsumeStamina);

    public void ConsumeMedal(int value) => Consume(ref medal, value, EventID.ConsumeMedal);

    public void ConsumeTournamentTicket(int value) => Consume(ref tournamentTicket, value, null);

    /// <summary>
    /// Tops up and does not add: 0 tickets become 2, while 5 stay 5. No event is posted.
    /// </summary>
    public void ResetTicketNewday()
    {
        tournamentTicket = Math.Max(tournamentTicket, FreeTicketsPerDay);
        this.Save();
    }

    private void Receive(ref int balance, int value, EventID? news) =>
        Change(ref balance, PlayerRecord.Add(balance, value), value, news);

    /// <summary>
    /// A payment larger than the balance empties it: consuming 50 from 30 leaves 0, and the event
    /// still reports 50.
    /// </summary>
    private void Consume(ref int balance, int value, EventID? news) =>
        Change(ref balance, PlayerRecord.Take(balance, value), value, news);

    private void Change(ref int balance, int newBalance, int value, EventID? news)
    {
        // The new balance was worked out before this test, but is dropped here; otherwise a
        // negative gain would act as a payment.
        if (value <= 0)
        {
            return;
        }

        balance = newBalance;
        this.Save();
        // Tickets pass null, so their changes are saved without an event.
        if (news is { } id)
        {
            EventDispatcher.Instance.PostEvent(id, EventDispatcher.Instance, value);
        }
    }
}
