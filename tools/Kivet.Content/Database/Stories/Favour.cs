/*
 * Pairs a resident with the signed change that a "favour" direction grants.
 */
namespace Kivet.Content.Database.Stories;

public sealed record Favour(Person Resident, int Change);
