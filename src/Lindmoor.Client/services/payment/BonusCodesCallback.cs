/*
 * Hands the bonus-code endpoint's answer to the code that waits for it.
 */
namespace Lindmoor.Client.Services.Payment;

internal delegate void BonusCodesCallback(BonusCodeResponse response);
