namespace Kivet.Game.Tests.Data;

public sealed class SaveContentsTests : DatabaseTest
{
    [Theory]
    [InlineData("DELETE FROM User", "it holds no player profile")]
    [InlineData("UPDATE User SET id = 2", "it holds no player profile")]
    [InlineData("UPDATE User SET user_level = 999", "its company level is not one of the game's")]
    [InlineData("UPDATE User SET user_level = 0", "its company level is not one of the game's")]
    [InlineData("DELETE FROM base_guaji WHERE user_level = 1", "its company level is not one of the game's")]
    [InlineData("UPDATE User SET user_community_num = 7", "its community is not one of the game's")]
    [InlineData("UPDATE User SET unlock_new_community_num = 0", "its community is not one of the game's")]
    [InlineData("DROP TABLE user_produtionunit", "it has no table user_produtionunit")]
    [InlineData("ALTER TABLE User DROP COLUMN chapter_three_days", "its table User has no column chapter_three_days")]
    [InlineData("DELETE FROM user_produtionunit WHERE id = 3", "a building is missing")]
    [InlineData("INSERT INTO user_produtionunit SELECT 15, community_num, commmunity_build_num, p_name, level, 0, 0, 0, 0, 0, 0, 0 FROM user_produtionunit WHERE id = 1", "a building is missing, doubled")]
    [InlineData("UPDATE user_produtionunit SET level = 99 WHERE id = 2", "at a level that the game does not have")]
    [InlineData("UPDATE user_produtionunit SET level = 0 WHERE community_num = 2", "at a level that the game does not have")]
    [InlineData("DELETE FROM base_time_config", "a day has no length")]
    [InlineData("DELETE FROM user_event_ad", "it has no advert board")]
    [InlineData("DELETE FROM user_seven_day_sign", "it has no sign-in row")]
    public void A_save_that_the_game_could_not_play_is_refused_and_left_as_it_was(string tampering, string reason)
    {
        DatabaseManager.ExecuteNonQuery(Sql.Verbatim(tampering));
        GameDatabase.Commit();
        GameDatabase.Close();
        var tampered = File.ReadAllBytes(DatabasePath);

        var error = Assert.Throws<DamagedDatabaseException>(() => GameDatabase.Verify(DatabasePath));

        Assert.Contains(reason, error.Message);
        Assert.Contains("start afresh", error.Message);
        Assert.Equal(tampered, File.ReadAllBytes(DatabasePath));
        Assert.Equal(["kivet.db"], Directory.GetFiles(Path.GetDirectoryName(DatabasePath)!).Select(Path.GetFileName));
    }

    [Fact]
    public void A_grown_save_with_more_than_the_game_knows_of_passes()
    {
        DatabaseManager.ExecuteNonQuery($"""
            UPDATE User SET user_level = 15, user_community_num = 2, unlock_new_community_num = 2;
            UPDATE user_produtionunit SET level = 30;
            ALTER TABLE User ADD COLUMN nickname TEXT NOT NULL DEFAULT '';
            CREATE TABLE notes (id INTEGER PRIMARY KEY)
            """);

        GameDatabase.Close();

        GameDatabase.Verify(DatabasePath);
    }
}
