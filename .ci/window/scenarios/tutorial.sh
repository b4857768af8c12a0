# A first start: the tutorial fight by the keys, then the menu's lesson by the mouse, into the first level.
text_box=900x70+220+630
prompt=400x80+470+128
card=960x380+160+150

# KEY SCREEN PART: each presses once, and tells whether the screen has come, or gone.
press_until() { press "$1" && looks_like "${@:2}"; }
press_away() { press "$1" && ! looks_like "${@:2}"; }
# A fight goes on between looks: a picture can take seconds on a busy machine, and a blow a look would not win a wave in time.
fight_until() { xdotool key --repeat 5 --delay 120 "$1" && looks_like "${@:2}"; }

launch
expect_screen tutorial-welcome $text_box
eventually "the attack step" press_until Return tutorial-attack $prompt

# Nothing but the attack may answer: an ultimate spent now would be missing at its own step.
press j k l space Tab
PATIENCE=90 eventually "the first wave's end" fight_until d tutorial-mana $text_box
# The step is its prompt and the hand on J. The charged J alone looks the same in any fight, as it does before the next wave's words.
at_ultimate() { looks_like tutorial-ultimate $prompt && looks_like tutorial-ultimate 80x72+968+626; }
eventually "the ultimate step" eval 'press Return && at_ultimate'
# The ultimate should clear the wave, but whoever it leaves standing is fought until the teacher comes. A second J finds no mana.
eventually "the ultimate" press_away j tutorial-ultimate $prompt
PATIENCE=90 eventually "the teacher" fight_until d tutorial-controls $card
eventually "the sparring" press_away Return tutorial-controls $card
PATIENCE=120 eventually "the sparring's end" fight_until d tutorial-farewell $text_box
eventually "the result" tap_until win-tutorial 520x260+380+360
eventually "the first lesson" click_until win-tutorial Continue lesson-play

# Each lesson step follows a panel, so it too takes no click until it stands still.
eventually "the story step" click_until lesson-play Home/Play lesson-story
eventually "the level step" click_until lesson-story Mode/OpenMap lesson-level
eventually "the fight step" click_until lesson-level "Level 1" lesson-fight
level_began() { grep -qs PLAY_CAMPAIGN_01_LEVEL_01 "$DATA/analytics.log"; }
eventually "the first level" eval 'look && click lesson-fight Level/Fight && sleep 0.4 && level_began'
