/*
 * Names the kinds of Paper; ReadPaper marks a Chat with a phone.
 */
namespace Kivet.Content.Database.Stories;

public enum PaperStyle
{
    Form,
    Receipt,
    Notice,
    Chat,
}
