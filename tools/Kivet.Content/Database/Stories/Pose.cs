/*
 * Couples a Person with an Expression, as for a search's figure.
 */
using Kivet.Content.Art.People;

namespace Kivet.Content.Database.Stories;

public sealed record Pose(Person Person, Expression Expression);
