/*
 * Carries the server's verdict on the answers sent, as AnswerInfoMapper reads it.
 */
namespace TermsAndConditions.Models;

public sealed record AnswerInfo(bool success, string? error);
