namespace Pipfleet.Game;

/// <summary>What the game service calls each of the <see cref="Achievements"/>, in the same order.</summary>
public enum AchievementGoogleIDs
{
    pip_beat_boss1, pip_beat_boss2, pip_beat_boss3, pip_beat_boss_beach, pip_beat_boss_final,
    pip_beat_boss_snaker, pip_beat_boss_true_last, pip_complete_game_easy, pip_complete_game_normal,
    pip_complete_game_hard, pip_destroy_big_enemies, pip_fall_in_water, pip_fall_from5th_floor,
    pip_find3_scarab, pip_find_all_scarabs, pip_find_all_modules, pip_find_module_rage,
    pip_find_energy_max_in_double_secret, pip_read_all_lore, pip_reunite_familly, pip_downgrade_once,
    pip_use_gun, pip_wake_up_tree, pip_wake_up_turtle, pip_win_race, pip_win_all_races, pip_destroy_coconuts,
    pip_complete_arena, pip_listen_bard, pip_destroy_house_jars, pip_meet_primordial_scarab, pip_free_all_npc,
    pip_the_end, pip_all_arena_medals,
}
