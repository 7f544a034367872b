namespace Kivet.Game.Framework;

/// <summary>The "are you sure?" box. Its template carries its texts, so it shows none of those it is given.</summary>
public sealed class MessageERciqueren() : AnswerBox("GenericBtn_Yes", "GenericBtn_No");
