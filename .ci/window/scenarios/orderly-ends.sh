# The coins that a fight's drops have paid are in memory only. SIGTERM, the window's close button and the quit answer all leave them
# stored. The quit answer is asked on the home screen, so for it the fight is left through the pause first.
coin_counter=80x28+1112+26
quit_question=540x300+370+220

has_picked_up() {
  press a d
  shoot later
  (($(difference "$HERE/start.png" "$HERE/later.png" $coin_counter) > 20))
}

terminate() {
  kill -TERM "$pid"
  expect_exit
}

# On the home screen the back key asks whether to quit, and the quit answer ends the game as the close button does.
quit_answer() {
  leave Map
  expect_screen home
  press Escape
  expect_screen quit-question $quit_question
  press Right Return
  expect_exit
}

returning_player
for ending in terminate close_window quit_answer; do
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
