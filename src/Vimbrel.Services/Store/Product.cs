/*
 * Joins an id, which PurchaseButton matches exactly, with display texts and a payout.
 */
namespace Vimbrel.Services.Store;

public sealed record Product(string Id, string LocalizedTitle, string LocalizedPrice, Payout Payout);
