# The coins that a fight's drops have paid are in memory only. SIGTERM and the window's close button both store them first.
coin_counter=80x28+1112+26

has_picked_up() {
  press a d
  shoot later
  (($(difference "$HERE/start.png" "$HERE/later.png" $coin_counter) > 20))
}

terminate() {
  kill -TERM "$pid"
  expect_exit
}

returning_player
for ending in terminate close_window; do
  launch
  start_survival
  shoot start
  press Tab
  PATIENCE=120 eventually "a drop" has_picked_up
  press Escape
  expect_screen pause $pause_panel
  before=$(saved coins)
  $ending
  (($(saved coins) > before)) || fail "$ending did not store the coins"
done

# On the home screen the back key asks whether to quit, and the quit answer ends the game as the close button does.
quit_question=540x300+370+220
launch
expect_screen home
press Escape
expect_screen quit-question $quit_question
press Right Return
expect_exit
