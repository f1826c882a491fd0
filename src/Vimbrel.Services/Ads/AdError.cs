/*
 * Carries why an ad failed; as text it is the bare message.
 */
namespace Vimbrel.Services.Ads;

public sealed record AdError(string Message)
{
    public override string ToString() => Message;
}
