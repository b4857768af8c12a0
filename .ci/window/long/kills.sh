# SIGKILL at random moments: while the game starts, among purchases and changes of size, and in the middle of writing the save.
# Whatever had been saved a moment earlier is there afterwards, and nothing is damaged.
ROUNDS=${ROUNDS:-100}
witness=$HERE/witness
cut_writes=0 spins=0

nap() { sleep "$((RANDOM % $1))e-3"; }

# Every draw counts ten spins, and every switch is a write.
keep_saving() {
  xdotool windowsize "$window" $((640 + RANDOM % 200)) $((360 + RANDOM % 150))
  expect_screen home
  click home Tab/Wheel
  expect_screen wheel 400x70+810+540
  if ((RANDOM % 2)); then
    (nap 800 && click wheel Wheel/Draw) 2>/dev/null &
  else
    click wheel Wheel/Draw
    eventually "the draw to be saved" has_drawn
    (while nap 300 && press Return && press Escape && click wheel Wheel/Draw; do :; done) 2>/dev/null &
  fi
  player=$!
}

has_drawn() { (($(saved spins) > spins)); }

await_write() {
  local deadline=$((SECONDS + 6))
  until [[ $DATA/progress.json.tmp -nt $witness/progress.json ]] || ((SECONDS > deadline)); do :; done
}

take_witness() { cp "$DATA/progress.json" "$witness/" 2>/dev/null || cp "$DATA/progress.json.bak" "$witness/progress.json"; }

mkdir -p "$witness"
returning_player --unlock
owned=$("$WORKSHOP" inspect --data-dir "$DATA" | sed 's/.*"fighters"//')
for ((round = 1; round <= ROUNDS; round++)); do
  player=
  if ((round % 4 == 0)); then
    "$GAME" --data-dir "$DATA" &
    pid=$!
    nap 3000
    take_witness
  else
    launch
    keep_saving
    if ((round % 4 == 1)); then nap 3000 && take_witness; else take_witness && await_write; fi
  fi

  kill -KILL "$pid"
  wait "$pid" 2>/dev/null || true
  pid=
  [[ -z $player ]] || kill "$player" 2>/dev/null || true
  [[ ! $DATA/progress.json.tmp -nt $witness/progress.json ]] || cut_writes=$((cut_writes + 1))

  after=$("$WORKSHOP" inspect --data-dir "$DATA") || fail "round $round damaged the save"
  [[ $after == *"$owned" ]] || fail "round $round lost fighters or levels: $after"
  witnessed=$(saved spins "$witness")
  now=$(sed -E 's/.*"spins":([0-9]+).*/\1/' <<<"$after")
  ((now >= witnessed && now >= spins)) || fail "round $round: $now spins after $witnessed were saved"
  spins=$now
done

! compgen -G "$DATA/*.damaged-*" >/dev/null || fail "a file was set aside"
echo "$ROUNDS kills, $cut_writes of them in mid-write; $spins spins kept"
((spins > 0)) || fail "no progress was ever made"
launch
expect_screen home
